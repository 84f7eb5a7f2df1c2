/*
 * Rebuilds the menu hero's skeleton from a hero ID, once on every enable and again each time the
 * hero-changed signal fires while enabled.
 */
using Game.Common;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

/// <summary>The selected hero standing on the menu's plinth, in its grandest skin, idling; it follows a change of hero.</summary>
public sealed class MenuHero : Component
{
    public const string Skin = AnimKeys.Set_3;

    public SkeletonGraphic? anim;

    /// <summary>
    /// Kept in a field so that OnDisable removes the very delegate OnEnable added.
    /// </summary>
    private readonly Action<int> onHeroIDChanged;

    public MenuHero() => onHeroIDChanged = Show;

    protected override void OnEnable()
    {
        Server.Get<OnHeroIDChanged>().AddListener(onHeroIDChanged);
        // A change signalled while this was disabled went unheard, so the current ID is read
        // afresh here.
        Show(GameManager.Instance.idHero);
    }

    protected override void OnDisable() => Server.Get<OnHeroIDChanged>().RemoveListener(onHeroIDChanged);

    public void Show(int heroID)
    {
        if (anim is null) return;
        anim.DataPath = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResKeys.animHeroPath, heroID);
        anim.Data = null;
        anim.InitialSkin = Skin;
        anim.StartingClip = AnimKeys.idle;
        anim.StartingLoop = true;
        anim.Initialize(overwrite: true);
    }
}
