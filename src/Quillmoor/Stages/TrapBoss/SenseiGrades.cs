namespace Quillmoor.Stages;

/// <summary>How a stop of the sensei's marker is graded: the nearer the bar's centre, the better.</summary>
public static class SenseiGrades
{
    /// <summary>The bounds of grades 3, 2, 1 and 0, in bar units either side of the centre.</summary>
    public static readonly float[] Bounds = [8f, 20f, 40f, 60f];

    /// <summary>The grade (0 "Cool" .. 3 "Bravo") of a stop at <paramref name="x"/>, or -1 for a miss beyond 60.</summary>
    public static int Of(float x)
    {
        for (var i = 0; i < Bounds.Length; i++)
            if (-Bounds[i] <= x && x <= Bounds[i]) return Bounds.Length - 1 - i;
        return -1;
    }
}
