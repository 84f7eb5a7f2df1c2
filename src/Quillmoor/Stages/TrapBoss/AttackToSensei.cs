using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The sensei's timing game: a marker slides along a bar until the player stops it. A stop near the centre is
/// a timing win, graded and praised; the hero and the sensei trade blows; a win opens the chest; then the
/// screen fades and hands the outcome back to the stage, which decides the fight by the numbers.
/// </summary>
public sealed class AttackToSensei : Component
{
    public const string HitPath = "UITrapBoss/EffHitGraphic";
    public const float FirstSpeed = 450f;
    public const float TurnX = 400f;
    public const float FadeIn = 0.5f;
    public const float BoardDelay = 0.25f;
    public const float QuitDelay = 1f;
    public const float FadeOut = 0.25f;

    /// <summary>The stages whose marker makes one pass and rests on the centre; the next two swing at the first speed.</summary>
    public const int RestingStages = 2;
    public const int SlowStages = 4;

    public bool isWin;
    public Transform? board;
    public Image? bgMo;
    public float speed = 600f;
    public RectTransform? pointMove;
    public HeroGraphic? heroGraphic;
    public EnemyGraphic? enemyGraphic;
    public SceneObject? buttonStop;
    public UIGamePlayTrapBoss? uiGamePlay;
    public Tween? tween;
    public int countStage;
    public int countGood;

    /// <summary>The hand that shows a first-timer the stop button, on the stages whose marker rests on the centre.</summary>
    public SceneObject? tutorialHand;

    /// <summary>The marker's position on the bar, 0 at the centre.</summary>
    public float MarkerX => pointMove?.AnchoredPosition.X ?? 0f;

    protected override void OnStart()
    {
        countStage = Tables.LevelMap.GetModel(Data.stage).level_of_type;
        if (countStage < SlowStages) speed = FirstSpeed;
        StartMarker();
        tutorialHand?.SetActive(countStage < RestingStages);
        bgMo?.ColorTo(Color.White, FadeIn).SetEase(Ease.Linear);
        if (board is not null)
        {
            board.LocalPosition = Vector3.Zero;
            board.ScaleTo(Vector3.One, FadeIn).SetEase(Ease.Linear).SetDelay(BoardDelay);
        }
    }

    private void StartMarker()
    {
        if (pointMove is not { } marker) return;
        var y = marker.AnchoredPosition.Y;
        if (countStage < RestingStages)
        {
            tween = Tween.To(() => marker.AnchoredPosition.X, x => marker.AnchoredPosition = new Vector2(x, y), 0f, FirstSpeed)
                .SetSpeedBased().SetEase(Ease.Linear);
            return;
        }
        tween = Tween.To(() => marker.AnchoredPosition.X, x => marker.AnchoredPosition = new Vector2(x, y), TurnX, speed)
            .SetSpeedBased().SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>The stop button: the marker halts where it is and the blows follow.</summary>
    public void OnclickBtnStop()
    {
        buttonStop?.SetActive(false);
        tutorialHand?.SetActive(false);
        tween?.Kill();
        CheckPointMove();
    }

    private void CheckPointMove()
    {
        var grade = SenseiGrades.Of(MarkerX);
        isWin = grade >= 0;
        if (isWin)
        {
            countGood = grade;
            uiGamePlay?.ShowGood(grade);
        }
        heroGraphic?.Attack();
        enemyGraphic?.Attack();
    }

    /// <summary>The hero figure's blows are done: the poses, then the chest for a timing win.</summary>
    public void ShowResult()
    {
        if (isWin)
        {
            heroGraphic?.Victory();
            enemyGraphic?.Lose();
            if (uiGamePlay?.chestRewardSensei is { } chest) chest.Init(QuitLater);
            else QuitLater();
            return;
        }
        heroGraphic?.Lose();
        enemyGraphic?.Victory();
        QuitLater();
    }

    private void QuitLater() => Invoke(QuitSensei, QuitDelay);

    /// <summary>
    /// The backdrop darkens; once it has, the stage hears the outcome and the screen goes. Handing back at once
    /// would destroy the screen with its fade not yet begun.
    /// </summary>
    public void QuitSensei()
    {
        if (bgMo is null)
        {
            HandBack();
            return;
        }
        bgMo.ColorTo(new Color(0, 0, 0, 1), FadeOut).SetEase(Ease.Linear).SetDelay(FadeOut).OnComplete(HandBack);
    }

    private void HandBack()
    {
        if (handedBack) return;
        handedBack = true;
        uiGamePlay?.ShowResultSensei(isWin, countGood);
        SceneObject.Destroy();
    }

    private bool handedBack;

    public void ShowHitEnemies()
    {
        if (enemyGraphic is not null) HitEffect.Spawn(HitPath, enemyGraphic.Transform.Position, Transform);
    }

    public void ShowHitPlayer()
    {
        if (heroGraphic is not null) HitEffect.Spawn(HitPath, heroGraphic.Transform.Position, Transform);
    }
}
