using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Stages;

/// <summary>
/// The hearts and their countdown on a screen (the lose popup): the refill rule itself is
/// <see cref="HeartRefill"/>, shared with the menu; this component runs its once-a-second countdown while the
/// owner is active and keeps the two labels.
/// </summary>
public sealed class HeartCountdown : Component
{
    public int maxTimeCD = HeartRefill.SecondsPerHeart;
    public int maxHeart = HeartRefill.MaxHeart;
    /// <summary>Seconds left to the next heart while the countdown runs.</summary>
    public float timeCD;
    /// <summary>The countdown's label; its object is hidden whenever the hearts are full.</summary>
    public Label? textCooldownHeart;
    /// <summary>The heart count's label, written here since heart credits send no event.</summary>
    public Label? textHeart;

    /// <summary>True while the countdown to the next heart runs.</summary>
    public bool IsCounting => IsInvoking(RunTimeSingle);

    private static GameManager State => GameManager.Instance;

    /// <summary>Spends a heart for a lost stage; spending from a full count stamps now. With none left nothing changes.</summary>
    public void CheckKeyHeart()
    {
        var state = State;
        state.SubHeart(1);
        if (state.key_heart < 0) state.key_heart = 0;
        SetTextHeart();
    }

    /// <summary>Applies the time passed since the stamp and starts the countdown when a heart is still missing.</summary>
    public void SetDay()
    {
        var left = HeartRefill.CatchUp(State);
        if (left > 0)
        {
            timeCD = left;
            RunTimeInvoke();
        }
        else
        {
            timeCD = maxTimeCD;
            StopCountdown();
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
        // Full again by a heart bought or won meanwhile: nothing is left to count down.
        if (State.key_heart >= maxHeart)
        {
            timeCD = maxTimeCD;
            StopCountdown();
            SetTextHeart();
            return;
        }
        timeCD -= 1;
        if (timeCD <= 0)
        {
            timeCD = maxTimeCD;
            var more = HeartRefill.CountdownDone(State);
            SetTextHeart();
            if (more) RunTimeInvoke();
            else StopCountdown();
        }
        SetTextTimeItem();
    }

    /// <summary>The countdown as minutes and seconds.</summary>
    public void SetTextTimeItem()
    {
        if (textCooldownHeart is null) return;
        Helper.ShowTimer(textCooldownHeart, (int)timeCD);
    }

    public void SetTextHeart()
    {
        if (textHeart is null) return;
        textHeart.Text = State.key_heart.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void StopCountdown()
    {
        CancelInvoke(RunTimeSingle);
        textCooldownHeart?.SceneObject.SetActive(false);
    }
}
