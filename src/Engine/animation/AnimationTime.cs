namespace Vorlane.Engine;

/// <summary>Adds up frame steps in clip time so that a clip ends in the frame that it should.</summary>
internal static class AnimationTime
{
    // Frame steps are floats; sums of them land a hair either side of the times they should reach.
    private const double Epsilon = 1e-5;

    /// <summary>The time after one more frame at that speed, put exactly on a pass boundary when it lands next to one.</summary>
    public static double Advance(double time, float speed, float length)
    {
        time += Frame.DeltaTime * (double)speed;
        if (length > 0)
        {
            var boundary = Math.Round(time / length) * length;
            if (Math.Abs(time - boundary) < Epsilon)
            {
                time = boundary;
            }
        }

        return time;
    }
}
