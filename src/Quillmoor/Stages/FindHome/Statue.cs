using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// A statue on the board, tappable once at any time: a reward statue pays 3 coins and crumbles, a hostile
/// one strikes and the stage is lost. Which it is, its template says.
/// </summary>
public sealed class Statue : Component
{
    public const string Tag = "Statue";
    public const string Idle = "idle";
    public const string Atk1 = "atk1";
    public const int RewardCoins = 3;

    public int type;
    public Template? effect;
    public Skeleton? skeletonAnimation;
    public UIGamePlayFindHome? uiGamePlay;

    public bool IsReward => type == 0;

    public void SetParam(UIGamePlayFindHome stage) => uiGamePlay = stage;

    protected override void OnStart()
    {
        if (skeletonAnimation is null) return;
        skeletonAnimation.Complete += OnComplete;
        skeletonAnimation.Event += OnEvent;
    }

    protected override void OnDestroy()
    {
        if (skeletonAnimation is null) return;
        skeletonAnimation.Complete -= OnComplete;
        skeletonAnimation.Event -= OnEvent;
    }

    /// <summary>
    /// The coins go straight onto the total: the stage's counter reads it every frame, and a statue's coins
    /// count for no quest.
    /// </summary>
    public void OnclickStatue()
    {
        var box = GetComponent<BoxCollider>();
        if (box is not null) box.Enabled = false;
        if (IsReward)
        {
            Spawn(new Vector3(0, 0.9f, 0), 3f);
            GameManager.Instance.totalCoin += RewardCoins;
            FigureClip.Play(skeletonAnimation, Atk1, false, 1f);
            return;
        }
        FigureClip.Play(skeletonAnimation, Atk1, false, 1f);
        uiGamePlay.OrNull()?.StartLose();
    }

    private void OnEvent(TrackEntry entry, ClipEvent e)
    {
        if (type == 1) Spawn(new Vector3(-1.2f, 0, 0), 0.6f);
    }

    private void OnComplete(TrackEntry entry)
    {
        if (entry.Name == Idle) return;
        if (IsReward) SceneObject.Destroy();
        else uiGamePlay.OrNull()?.Lose();
    }

    private void Spawn(Vector3 offset, float life)
    {
        if (effect is null) return;
        SceneObject.Instantiate(effect, Transform.Position + offset).Destroy(life);
    }
}
