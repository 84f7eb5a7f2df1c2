/*
 * Builds the desktop's review sheet around a new ReviewSheetView. StandInReviewSheet calls Build
 * for a launch that shows the sheet, fetches the view from the root, sets its Closed callback and
 * then adds the root to the persistent scene. The stars and the later button all lead to the
 * view's Close, which destroys the root and runs that callback once.
 */
using Quillmoor.Engine;

namespace Quillmoor.Services;

/// <summary>The review sheet: a cream card rising from the bottom edge over the dimmed game, with five stars.</summary>
public static class ReviewSheetLayout
{
    public const string RootName = "ReviewSheet";

    /// <summary>
    /// The texts are looked up while the tree is built, so a sheet keeps the language that was
    /// current at its launch.
    /// </summary>
    public static SceneObject Build()
    {
        var view = new ReviewSheetView();
        var stars = new SceneObject("Stars") { RectTransform.At(0, -10, 760, 150) };
        for (var i = 0; i < 5; i++)
        {
            var star = new Button();
            // Close takes no argument, so which star was pressed is dropped here.
            star.OnClick.Add(view.Close);
            // Centres run from -304 to 304 in steps of 152; at 136 wide the stars stand 16 apart
            // and span 744 of the row's 760.
            stars.Add(new SceneObject($"Star{i + 1}")
            {
                RectTransform.At(-304 + i * 152, 0, 136, 136),
                new Image { Sprite = Assets.Sprite("icons/star"), PreserveAspect = true },
                star,
            });
        }
        var later = new Button();
        later.OnClick.Add(view.Close);
        // The view belongs on the root itself: its owner looks for it there, and while waiting for
        // popups it switches off the root's children, so under Dim or Sheet it would be switched
        // off with them.
        return new SceneObject(RootName)
        {
            new Canvas { SortingLayer = "Top", SortingOrder = StandInAdLayout.SortingOrder },
            new PointerCaster(),
            view,
            new SceneObject("Dim") { RectTransform.Fill(), new Image { Color = new Color(Color.Ink.R, Color.Ink.G, Color.Ink.B, 0.6f) } },
            new SceneObject("Sheet")
            {
                RectTransform.At(0, 330, 1000, 620, anchorY: 0),
                new Image { Sprite = Assets.Sprite("ui/panel"), Type = ImageType.Sliced },
                new SceneObject("Title")
                {
                    RectTransform.At(0, -95, 860, 100, anchorY: 1),
                    new Label { Text = Localisation.Get("Review/Title"), FontSize = 66, Color = Color.Ink, ShrinkToFit = true },
                },
                new SceneObject("Caption")
                {
                    RectTransform.At(0, -185, 860, 70, anchorY: 1),
                    new Label { Text = Localisation.Get("Review/Caption"), FontSize = 44, Color = Color.FromHex("#6B5A7A"), ShrinkToFit = true },
                },
                stars,
                new SceneObject("ButtonLater")
                {
                    RectTransform.At(0, 110, 420, 130, anchorY: 0),
                    new Image { Sprite = Assets.Sprite("ui/button-grey"), Type = ImageType.Sliced },
                    later,
                    new SceneObject("Label")
                    {
                        RectTransform.At(0, 8, 360, 90),
                        new Label { Text = Localisation.Get("Review/Later"), FontSize = 56, Color = Color.White, OutlineColor = Color.Ink, OutlineWidth = 7, ShrinkToFit = true },
                    },
                },
            },
        };
    }
}
