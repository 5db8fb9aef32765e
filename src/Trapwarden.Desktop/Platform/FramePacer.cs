using System.Diagnostics;

namespace Trapwarden.Desktop;

/// <summary>Holds the game to its frame rate where the display's own rhythm is faster, or isn't passed on.</summary>
public sealed class FramePacer
{
    // After a longer stall, such as the window being dragged, the game goes on where it was and doesn't catch up.
    private const double LongestFrameSeconds = 0.1;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _previous;
    private double _due;

    /// <summary>The rate nearest above the target at which each frame is shown for equally many refreshes.</summary>
    /// <param name="refreshRate">The display's, which may have lost its fraction; 0 if it is unknown.</param>
    public static double RateFor(int target, int refreshRate)
    {
        var (refreshesPerFrame, excess) = Math.DivRem(refreshRate + 1, target);
        return refreshesPerFrame == 0 || excess <= 2 ? target : (double)refreshRate / refreshesPerFrame;
    }

    /// <returns>The seconds that the new frame stands for.</returns>
    public float AwaitFrame(double framesPerSecond)
    {
        _due = Math.Max(_due + 1 / framesPerSecond, _clock.Elapsed.TotalSeconds);
        if ((int)((_due - _clock.Elapsed.TotalSeconds) * 1000) is > 0 and var milliseconds)
        {
            Thread.Sleep(milliseconds);
        }

        var seconds = Math.Min(_due - _previous, LongestFrameSeconds);
        _previous = _due;
        return (float)seconds;
    }
}
