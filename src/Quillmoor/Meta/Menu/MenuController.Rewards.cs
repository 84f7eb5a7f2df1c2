using System.Collections;
using System.Numerics;
using Quillmoor.Core;
using Quillmoor.Engine;

namespace Quillmoor.Meta;

// The menu's own video: ten gems, shown as eight gem icons flying from the button to the gem counter.
public sealed partial class MenuController
{
    public const int VideoGems = 10;
    public const int FlyCount = 8;
    public const float FlyGap = 0.05f;

    public Template? coinFly;
    public Template? gemFly;
    public Template? heartFly;
    public Transform? pointFlyStart;
    /// <summary>Where each kind flies to: 0 coin, 1 gem, 2 heart.</summary>
    public Transform?[] pointFlyEnd = new Transform?[3];

    /// <summary>The reward of the menu's video.</summary>
    public void VideoSuccess()
    {
        if (pointFlyStart is not null) StartRoutine(MakeCoins(pointFlyStart, 1));
        else State.totalGem += VideoGems;
    }

    /// <summary>The same fly-in from another start point and for any kind; it always credits the gems.</summary>
    public void ShowBonus(Transform start, int kind) => StartRoutine(MakeCoins(start, kind));

    private IEnumerator MakeCoins(Transform start, int kind)
    {
        var template = kind switch
        {
            0 => coinFly,
            1 => gemFly,
            _ => heartFly,
        };
        var end = kind is >= 0 and < 3 ? pointFlyEnd[kind] : pointFlyEnd[2];
        for (var i = 0; i < FlyCount; i++)
        {
            if (template is not null && pointHigh is not null && end is not null)
            {
                var icon = SceneObject.Instantiate(template, pointHigh);
                icon.Transform.Position = start.Position;
                icon.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
                icon.Transform.LocalRotationZ = Rng.Range(0, 360);
                var target = end.Position;
                icon.GetComponent<ResourcesFly>()?.FlyUI(new Vector2(target.X, target.Y));
            }
            yield return Helper.Wait(FlyGap);
        }
        // Written straight in: the counters read the total every frame.
        State.totalGem += VideoGems;
    }
}
