/*
 * Describes one shot for each mix of four stage kinds, three pets and two waiting times, 24 in
 * all, with names such as stage-pet-tower-1-6s. Each unlocks and equips its pet before entering
 * the stage.
 */
using Quillmoor.Core;

namespace Quillmoor.Tools.Gallery;

/// <summary>Each owned pet beside its hero in the battle stages, at rest and after wandering a while.</summary>
internal sealed class StagePetShots : IGalleryShots
{
    private static readonly (string Kind, int Type)[] Stages = [("findhome", 0), ("tower", 1), ("trapboss", 2), ("rescue", 3)];

    public IEnumerable<GalleryShot> Shots()
    {
        foreach (var (kind, type) in Stages)
            for (var pet = 0; pet < 3; pet++)
                foreach (var seconds in (float[])[2f, 6f])
                    yield return Shot(kind, type, pet, seconds);
    }

    private static GalleryShot Shot(string kind, int type, int pet, float seconds) => new($"stage-pet-{kind}-{pet}-{seconds:0}s", d =>
    {
        d.Run.Scenes.LoadNow(QuillmoorGame.FirstScene);
        d.Frames(1);
        GameManager.Instance.PetDataPrefs.Unlock(pet);
        GameManager.Instance.PetDataPrefs.UsePet(pet);
        // The type number picks the stage kind; Kind only goes into the shot's name.
        Data.stage = Playthrough.StagePlay.StageOf(type, 1);
        GameManager.Instance.LoadSceneGamePlay();
        d.Seconds(seconds);
    });
}
