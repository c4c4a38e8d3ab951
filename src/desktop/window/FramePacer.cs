using static SDL.SDL3;

namespace Corvanta.Desktop;

/// <summary>Holds frames to a target rate, and measures them.</summary>
internal sealed class FramePacer
{
    /// <summary>The most frames a second without a target, for displays that do not make a frame wait.</summary>
    private const int HighestRate = 500;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <returns>Seconds since the frame before.</returns>
    public double WaitForFrame(int targetRate)
    {
        var period = 1_000_000_000 / (ulong)(targetRate > 0 ? targetRate : HighestRate);
        var now = SDL_GetTicksNS();
        if (now < _due)
        {
            SDL_DelayNS(_due - now);
            now = SDL_GetTicksNS();
        }

        // Counting from when the frame was due keeps the rate exact; after a stall, start afresh instead of hurrying.
        _due = (now > _due + period ? now : _due) + period;
        var seconds = (now - _lastFrame) / 1e9;
        _lastFrame = now;
        return seconds;
    }
}
