namespace Quillmoor.Core;

/// <summary>The sound the star burst makes, which comes with the game's sound player; until then it is silent.</summary>
public interface IEffectSound
{
    void SoundMerge();
}
