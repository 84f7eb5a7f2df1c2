namespace Quillmoor.Core;

/// <summary>The interface's button click and reward chime, played by the game's audio player.</summary>
public interface IInterfaceSounds
{
    void SoundBtnAll();
    void SoundMerge();
}

/// <summary>
/// Reaches the audio player's interface sounds through the run's services until the audio player is part of
/// the game; these calls then go to it directly.
/// </summary>
internal static class InterfaceSounds
{
    public static void SoundBtnAll() => Seams.Get<IInterfaceSounds>()?.SoundBtnAll();

    public static void SoundMerge() => Seams.Get<IInterfaceSounds>()?.SoundMerge();
}
