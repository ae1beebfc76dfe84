using System.Diagnostics;
using Coverline.Desktop;

namespace Coverline.Playtest.Bench;

/// <summary>Draws a headless game's frames as the window would, and notes what each costs. The bot is left out.</summary>
internal sealed class FrameMeter
{
    private readonly FrameRenderer? renderer;
    private (long Time, long Bytes) start;

    public FrameMeter(HeadlessHost host, FrameRenderer? renderer)
    {
        this.renderer = renderer;
        host.Stepping += () => start = Now;
        host.Stepped += EndFrame;
    }

    /// <summary>Raised after a frame that was drawn, outside its time.</summary>
    public event Action? Drawn;

    /// <summary>One frame in so many is drawn. All are stepped.</summary>
    public int DrawsEvery { get; set; } = 1;

    public List<FrameCost> Frames { get; } = new(capacity: 1 << 14);

    private static (long Time, long Bytes) Now => (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private static Cost Between((long Time, long Bytes) from, (long Time, long Bytes) to) =>
        new(Stopwatch.GetElapsedTime(from.Time, to.Time).TotalMilliseconds, to.Bytes - from.Bytes);

    private void EndFrame()
    {
        var stepped = Now;
        if (renderer is null || Frames.Count % DrawsEvery != 0)
        {
            Frames.Add(new FrameCost(Between(start, stepped)));
            return;
        }

        renderer.Present();
        var drawing = Between(stepped, Now);
        var (world, canvasDraws) = (renderer.World.Count, renderer.Canvas.Draws);
        Frames.Add(new FrameCost(Between(start, stepped), drawing, world.Calls + canvasDraws, world.Triangles));
        Drawn?.Invoke();
    }
}

internal readonly record struct Cost(double Milliseconds, long Bytes);

/// <param name="Drawing">Absent for a frame that was only stepped.</param>
internal readonly record struct FrameCost(Cost Step, Cost? Drawing = null, int Draws = 0, int Triangles = 0)
{
    public bool IsDrawn => Drawing is not null;

    public double Milliseconds => Step.Milliseconds + (Drawing?.Milliseconds ?? 0);
}
