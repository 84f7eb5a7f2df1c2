using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The heart refill, one copy for every screen that shows the hearts (the lose popup, the menu): hearts come
/// back one per whole <see cref="maxTimeCD"/> seconds since the stored stamp, all of them after a day, and a
/// countdown to the next one ticks once a second while the owner is active. The refill only ever adds: hearts
/// held above the ceiling (bought or won by video) stay. A stamp in the future (the clock went back) counts as
/// now, so a clock set back never takes hearts nor stops them coming.
/// </summary>
public sealed class HeartRefill : Component
{
    public const int SecondsPerDay = 24 * 3600;

    public int maxTimeCD = 360;
    public int maxHeart = 5;
    /// <summary>Seconds left to the next heart while the countdown runs.</summary>
    public float timeCD;
    /// <summary>The countdown's label; its object is hidden whenever the hearts are full.</summary>
    public Label? textCooldownHeart;
    /// <summary>The heart count's label, written by the refill itself since its credits send no event.</summary>
    public Label? textHeart;

    /// <summary>True while the countdown to the next heart runs.</summary>
    public bool IsCounting => IsInvoking(RunTimeSingle);

    private static GameManager State => GameManager.Instance;

    /// <summary>
    /// Spends a heart for a lost stage. Spending from a full count stamps now, so the next heart is counted from
    /// this moment; with none left nothing changes.
    /// </summary>
    public void CheckKeyHeart()
    {
        var state = State;
        if (state.key_heart == maxHeart) WriteStamp();
        state.SubHeart(1);
        if (state.key_heart < 0) state.key_heart = 0;
        SetTextHeart();
    }

    /// <summary>Applies the time passed since the stamp and starts the countdown when a heart is still missing.</summary>
    public void SetDay()
    {
        var state = State;
        var elapsed = ElapsedSeconds();
        if (elapsed >= SecondsPerDay)
        {
            state.key_heart = Math.Max(state.key_heart, maxHeart);
            timeCD = maxTimeCD;
            StopCountdown();
            WriteStamp();
        }
        else if (state.key_heart >= maxHeart)
        {
            StopCountdown();
        }
        else
        {
            var periods = elapsed / maxTimeCD;
            // The part of a period already run stays in the countdown, not in the stamp.
            if (periods >= 1) WriteStamp();
            state.key_heart += (int)Math.Min(periods, maxHeart);
            if (state.key_heart < maxHeart)
            {
                timeCD = maxTimeCD - elapsed % maxTimeCD;
                RunTimeInvoke();
            }
            else
            {
                state.key_heart = maxHeart;
                StopCountdown();
            }
        }
        SetTextHeart();
    }

    /// <summary>(Re)starts the countdown: the first tick at once, then one a second.</summary>
    public void RunTimeInvoke()
    {
        CancelInvoke(RunTimeSingle);
        textCooldownHeart?.SceneObject.SetActive(true);
        InvokeRepeating(RunTimeSingle, 0f, 1f);
    }

    /// <summary>One second of the countdown; at zero a heart comes back and the stamp moves to now.</summary>
    public void RunTimeSingle()
    {
        timeCD -= 1;
        if (timeCD <= 0)
        {
            var state = State;
            timeCD = maxTimeCD;
            if (state.key_heart < maxHeart) state.key_heart += 1;
            SetTextHeart();
            if (state.key_heart < maxHeart) RunTimeInvoke();
            else StopCountdown();
            WriteStamp();
        }
        SetTextTimeItem();
    }

    /// <summary>The countdown as minutes and seconds.</summary>
    public void SetTextTimeItem()
    {
        if (textCooldownHeart is null) return;
        textCooldownHeart.Text = CountdownText(timeCD);
    }

    public void SetTextHeart()
    {
        if (textHeart is null) return;
        textHeart.Text = State.key_heart.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>"mm:ss" of a number of seconds (360 reads 06:00).</summary>
    public static string CountdownText(float seconds)
    {
        var whole = (int)seconds;
        var minutes = whole / 60 % 60;
        var rest = whole % 60;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{minutes:00}:{rest:00}");
    }

    /// <summary>Whole seconds since the stamp; an absent or unreadable stamp is long past, a future one is now.</summary>
    public static long ElapsedSeconds()
    {
        var state = State;
        var now = TrustedTime.NowValue;
        if (!long.TryParse(state.saveTimeCooldownHeart, System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture, out var stamp)) stamp = 0;
        var elapsed = TrustedTime.Read(now) - TrustedTime.Read(stamp);
        if (elapsed < TimeSpan.Zero)
        {
            state.saveTimeCooldownHeart = now.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return 0;
        }
        return (long)elapsed.TotalSeconds;
    }

    private void StopCountdown()
    {
        CancelInvoke(RunTimeSingle);
        textCooldownHeart?.SceneObject.SetActive(false);
    }

    private static void WriteStamp() =>
        State.saveTimeCooldownHeart = TrustedTime.NowValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
