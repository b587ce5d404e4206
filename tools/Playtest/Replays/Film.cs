using SkiaSharp;

namespace Ostrevin.Playtest.Replays;

/// <summary>The pictures of one replay, what the ball did, and how many of its frames cut the striker, show nobody, or show nothing.</summary>
sealed record Film(string Kind, string Title, IReadOnlyList<(float Seconds, SKImage Picture)> Frames, int StrikerCut, int Nobody, int Empty) : IDisposable
{
    public void Dispose()
    {
        foreach (var (_, picture) in Frames)
        {
            picture.Dispose();
        }
    }
}
