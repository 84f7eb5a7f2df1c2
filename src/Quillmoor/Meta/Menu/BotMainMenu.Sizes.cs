/*
 * Carries each step of a tab's size tween to the screen: SetValue picks the tab's property, and
 * its setter goes through Write, which resizes the tab and lays out the whole row, so the
 * neighbours slide as one tab grows. The fields only record the last size set; ScaleSize starts
 * from the rect's own size.
 */
using System.Numerics;
using Quillmoor.Core;

namespace Quillmoor.Meta;

// The tabs' animated sizes: each stored, and written to its tab's image (the row is lined up again after).
public sealed partial class BotMainMenu
{
    private Vector2 heroValue;
    private Vector2 petValue;
    private Vector2 homeValue;
    private Vector2 decorValue;
    private Vector2 modeValue;

    public Vector2 HeroValue { get => heroValue; set => heroValue = Write(FutureMainMenuType.Hero, value); }

    public Vector2 PetValue { get => petValue; set => petValue = Write(FutureMainMenuType.Pet, value); }

    public Vector2 HomeValue { get => homeValue; set => homeValue = Write(FutureMainMenuType.Home, value); }

    public Vector2 DecorValue { get => decorValue; set => decorValue = Write(FutureMainMenuType.Decor, value); }

    public Vector2 ModeValue { get => modeValue; set => modeValue = Write(FutureMainMenuType.Mode, value); }

    private void SetValue(FutureMainMenuType tab, Vector2 size)
    {
        switch (tab)
        {
            case FutureMainMenuType.Hero: HeroValue = size; break;
            case FutureMainMenuType.Pet: PetValue = size; break;
            case FutureMainMenuType.Home: HomeValue = size; break;
            case FutureMainMenuType.Decor: DecorValue = size; break;
            default: ModeValue = size; break;
        }
    }

    private Vector2 Write(FutureMainMenuType tab, Vector2 size)
    {
        if (SizeOf(tab) is { } rect) rect.SizeDelta = size;
        // Comes after the resize, since LayTabs adds up the rects' current widths; a tab without a
        // rect counts as zero.
        LayTabs();
        return size;
    }
}
