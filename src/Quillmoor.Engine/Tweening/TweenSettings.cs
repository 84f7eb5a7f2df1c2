namespace Quillmoor.Engine;

/// <summary>The fluent settings of a tween; each returns the tween itself, of its own type.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease = ease;
        return tween;
    }

    /// <summary>Waits this long (in the tween's clock) before reading the start value and moving.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> passes in all (-1: forever), restarting or there and back.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.loops = count < 0 ? -1 : Math.Max(1, count);
        tween.loopType = type;
        return tween;
    }

    /// <summary>Reads the duration given at creation as a speed in units per second.</summary>
    public static T SetSpeedBased<T>(this T tween, bool speedBased = true) where T : Tween
    {
        if (tween.IsStarted) throw new InvalidOperationException("A tween that has started can't become speed-based.");
        tween.speedBased = speedBased;
        return tween;
    }

    /// <summary>Runs on real time, so it moves while the game's time scale is 0 (popups).</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.unscaled = unscaled;
        return tween;
    }

    public static T SetTimeScale<T>(this T tween, float scale) where T : Tween
    {
        tween.timeScale = Math.Max(0f, scale);
        return tween;
    }

    /// <summary>The object whose destruction (or whose scene's end) ends the tween without its callbacks.</summary>
    public static T SetOwner<T>(this T tween, SceneObject? owner) where T : Tween
    {
        tween.owner = owner;
        return tween;
    }

    /// <summary>What <see cref="Tweens.Kill"/> finds the tween by.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.target = target;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.onStart += callback;
        return tween;
    }

    /// <summary>Called after every step that moved the value.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.onUpdate += callback;
        return tween;
    }

    /// <summary>Called once, after the last pass.</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.onComplete += callback;
        return tween;
    }
}
