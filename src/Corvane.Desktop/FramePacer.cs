using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Holds frames to a rate and measures how long each one took.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Answers the seconds since the previous frame began.</summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        if (now < _due)
            SDL_DelayNS(_due - now);
        // Counting from when the frame was due, not from when the sleep ended, keeps the average rate exact.
        _due = Math.Max(_due, now) + NanosecondsPerSecond / (ulong)framesPerSecond;

        var previous = _lastFrame;
        _lastFrame = SDL_GetTicksNS();
        return (float)(_lastFrame - previous) / NanosecondsPerSecond;
    }
}
