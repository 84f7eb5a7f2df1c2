using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The screens the endings open that belong to parts of the game still to come. Each is a run service that its
// own code registers; until then the call falls back as its summary says.

/// <summary>The free-hero panel of the win popup: the progress of wins towards the next free hero.</summary>
public interface IFreeHeroes
{
    void Init(Transform? pointParent, int isAddPointFreeHero);
}

/// <summary>The win and lose popups of the two side modes; without them the ending is only logged.</summary>
public interface ISideModeEndings
{
    void ShowWin(Transform? pointFlyEnd, ModeType mode);

    void ShowLose(ModeType mode);
}

/// <summary>The two side modes, each with its own level sequence.</summary>
public enum ModeType
{
    JoinHero = 0,
    DragRope = 1,
}

internal static class LaterScreens
{
    public static T? Get<T>() where T : class => GameRun.Current.Service<T>();
}
