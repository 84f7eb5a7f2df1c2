using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

// The join of a cleared floor onto the hero's tower, and how the stage ends.
public sealed partial class UIGamePlayTower
{
    public const float WinTimeScale = 0.6f;
    public const float WinDelay = 2.2f;
    public const float LoseDelay = 1.5f;

    private Transform? joining;
    private float joinHeight;

    /// <summary>
    /// The floor cleared last leaves the enemy tower for the top of the hero's: the floors left close up, both
    /// towers change height, and a puff of smoke marks the join once the floor is in place.
    /// </summary>
    public void MoveMyTower()
    {
        if (floorTowerOld is not { } old) return;
        listTransform.Remove(old);
        for (var i = 0; i < listTransform.Count; i++)
        {
            var floor = listTransform[i];
            floor.Transform.MoveLocalY(StoreyY(i), JoinSeconds).SetEase(Ease.Linear);
            floor.id = i;
        }
        Tween.To(() => Size, v => Size = v, HeightOf(countDrag), JoinSeconds).SetEase(Ease.Linear).SetOwner(SceneObject);
        if (listTransform.Count > 0)
            Tween.To(() => Size2, v => Size2 = v, HeightOf(listTransform.Count), JoinSeconds).SetEase(Ease.Linear).SetOwner(SceneObject);
        if (verticalMyTower is null) return;
        var moved = old.Transform;
        moved.SetParent(verticalMyTower, worldPositionStays: true);
        var h = StoreyY(countDrag - 1);
        joining = moved;
        joinHeight = h;
        moved.MoveLocal(new Vector3(0, h, 0), JoinSeconds).SetEase(Ease.Linear).OnComplete(Smoke);
    }

    private void Smoke()
    {
        if (smock is null || verticalMyTower is null || !joining.IsAlive()) return;
        var puff = SceneObject.Instantiate(smock, verticalMyTower.Position, verticalMyTower);
        puff.Transform.LocalPosition = new Vector3(0, joinHeight - SmokeDrop, 0.1f);
        puff.Destroy(SmokeLife);
    }

    /// <summary>Every floor visited: the stage is won, unless a fight was already lost.</summary>
    public void CheckWin()
    {
        if (countDrag >= countEnemies) Win();
    }

    /// <summary>
    /// Whether the display ended the stage without the tower: a skip bought by a video wins at once, and the
    /// floor still being fought must then neither slow the game under the win popup nor play a loss after it.
    /// </summary>
    private bool EndedByDisplay => showUIWinLose is { Ended: StageEnd.Won };

    private void Win()
    {
        if (isWinLose) return;
        isWinLose = true;
        if (EndedByDisplay) return;
        showUIWinLose?.EndPlay();
        Time.TimeScale = WinTimeScale;
        cameraAspectRatio.OrNull()?.TweenCameraWin();
        AudioController.Instance.SoundJustWon();
        Data.offMSGamePlay = true;
        heroTower?.Victory();
        Invoke(ShowWin, WinDelay);
    }

    public void ShowWin() => showUIWinLose?.ShowWin(true);

    /// <summary>A fight was lost: the stage ends in a loss, and no later win counts.</summary>
    public void Lose()
    {
        if (isWinLose) return;
        isWinLose = true;
        if (EndedByDisplay) return;
        showUIWinLose?.EndPlay();
        cameraAspectRatio.OrNull()?.TweenCameraWin();
        Data.offMSGamePlay = true;
        Invoke(ShowLose, LoseDelay);
    }

    public void ShowLose() => showUIWinLose?.Lose(true);
}
