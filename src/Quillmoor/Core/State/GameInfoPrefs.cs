namespace Quillmoor.Core;

/// <summary>The star total (the leaderboard score) and two one-time flags.</summary>
public sealed class GameInfoPrefs : BasePrefs
{
    public int star;
    public bool isRate;
    public bool isFirstTimeClickToStart;

    public GameInfoPrefs() { }

    public GameInfoPrefs(int star, bool isRate, bool isFirstTimeClickToStart)
    {
        this.star = star;
        this.isRate = isRate;
        this.isFirstTimeClickToStart = isFirstTimeClickToStart;
    }

    /// <summary>Adds stars, then sends the total to the leaderboard (which does nothing unless logged in).</summary>
    public void AddStar(int star)
    {
        this.star += star;
        Services.APIManager.Instance.SendStar();
    }

    public void SetRate() => isRate = true;

    public override void CheckData() => star = StoredRange.Clamp(star, 0, int.MaxValue, "star total");

    public bool IsRate() => isRate;

    public void OnFirstTimeClickToStart() => isFirstTimeClickToStart = true;
}
