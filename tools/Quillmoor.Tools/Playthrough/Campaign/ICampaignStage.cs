using Quillmoor.Engine;

namespace Quillmoor.Tools.Playthrough;

/// <summary>
/// One stage kind as the campaign meets it: the player's own tap has already opened the stage, so this only
/// waits for its board and plays the level's winning line by pointer. The walk waits for the ending itself.
/// Kinds are found by reflection, one class a file.
/// </summary>
internal interface ICampaignStage
{
    /// <summary>The level-map type this kind plays.</summary>
    int Type { get; }

    /// <summary>Waits for the open stage's board, then plays the winning line of level <paramref name="level"/>.</summary>
    void Play(GameDriver driver, int level);
}

/// <summary>The stage kinds the campaign knows how to play, by level-map type.</summary>
internal static class CampaignStages
{
    public static IReadOnlyDictionary<int, ICampaignStage> ByType { get; } = typeof(ICampaignStage).Assembly.GetTypes()
        .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(ICampaignStage).IsAssignableFrom(t))
        .Select(t => (ICampaignStage)Activator.CreateInstance(t)!)
        .ToDictionary(s => s.Type);

    /// <summary>Game seconds allowed for a stage's board to come up once its scene has loaded.</summary>
    public const float BoardTimeout = 10f;
}
