namespace Quillmoor.Engine;

/// <summary>How a key moves on to the next one: eased (linear is an ease too) or held until it.</summary>
public readonly record struct Curve(Ease Ease, bool Stepped = false)
{
    public static readonly Curve Linear = new(Ease.Linear);

    public float Evaluate(float t) => Stepped ? 0f : Easing.Evaluate(Ease, t);
}

/// <summary>What a bone timeline keys: a turn added to the setup, a move added to it, or a scale multiplying it.</summary>
internal enum BoneProperty
{
    Rotate,
    Translate,
    Scale,
}

/// <summary>Keys of one property of one bone.</summary>
internal sealed class BoneTimeline(int bone, BoneProperty property, float[] times, float[] x, float[] y, Curve[] curves)
{
    public int Bone => bone;
    public BoneProperty Property => property;

    public void Apply(SkeletonPose pose, float time)
    {
        var (i, t) = KeyFrames.Find(times, curves, time);
        var vx = i + 1 < times.Length ? x[i] + (x[i + 1] - x[i]) * t : x[i];
        var vy = i + 1 < times.Length ? y[i] + (y[i + 1] - y[i]) * t : y[i];
        switch (property)
        {
            case BoneProperty.Rotate:
                pose.Rotation[bone] += vx;
                break;
            case BoneProperty.Translate:
                pose.X[bone] += vx;
                pose.Y[bone] += vy;
                break;
            case BoneProperty.Scale:
                pose.ScaleX[bone] *= vx;
                pose.ScaleY[bone] *= vy;
                break;
        }
    }
}

/// <summary>Keys of one slot: which attachment it shows (held) and its colour (eased).</summary>
internal sealed class SlotTimeline(int slot, float[] attachmentTimes, string?[] attachments, float[] colorTimes, Color[] colors, Curve[] colorCurves)
{
    public int Slot => slot;

    public void Apply(SkeletonPose pose, float time)
    {
        if (attachmentTimes.Length > 0)
        {
            var i = KeyFrames.Held(attachmentTimes, time);
            pose.SetAttachment(slot, attachments[i]);
        }
        if (colorTimes.Length > 0)
        {
            var (i, t) = KeyFrames.Find(colorTimes, colorCurves, time);
            pose.SlotColor[slot] = i + 1 < colorTimes.Length ? Color.Lerp(colors[i], colors[i + 1], t) : colors[i];
        }
    }
}

/// <summary>Finding the key pair around a time; clips have few keys, so a walk beats a search.</summary>
internal static class KeyFrames
{
    /// <summary>The key at or before the time and the eased progress towards the next one.</summary>
    public static (int Index, float T) Find(float[] times, Curve[] curves, float time)
    {
        var i = Held(times, time);
        if (i + 1 >= times.Length || time <= times[i]) return (i, 0f);
        var span = times[i + 1] - times[i];
        return (i, span <= 0 ? 1f : curves[i].Evaluate((time - times[i]) / span));
    }

    public static int Held(float[] times, float time)
    {
        var i = 0;
        while (i + 1 < times.Length && times[i + 1] <= time) i++;
        return i;
    }
}
