/*
 * Photographs one proving ground again and again, changing its light between pictures, and prints
 * a line of measurements with each picture. The order matters because the changes pile up:
 * daylight first, then a night sky with the lamps lit, then near darkness with a torch and night
 * vision on the camera. Run ends by destroying the scene and printing the count of loaded meshes
 * before and after, which shows whether the renderer lets go of them.
 */
using System.CommandLine;
using System.Diagnostics;
using Coverline.Desktop;
using Coverline.Desktop.World;

namespace Coverline.Playtest;

/// <summary>
/// Photographs the <see cref="ProvingGround"/> by day, through a scope and at night, and prints what each view costs.
/// </summary>
public static class FeaturesCommand
{
    private static readonly Sky Night = new("Night")
    {
        Zenith = Color.Hex(0x0B1030),
        Horizon = Color.Hex(0x3A4475),
        AmbientAbove = Color.Hex(0x47538A),
        AmbientBelow = Color.Hex(0x2C2C48),
        DiscDirection = new Vector3(0.15f, 0.3f, 1),
        Halo = Color.Hex(0xAFC2FF, 0.35f),
        CloudColor = Color.Hex(0x59639A),
        CloudShade = Color.Hex(0x2C3360),
        Clouds = 24,
        Stars = 1500,
    };

    public static Command Create()
    {
        var folder = Studio.CreateOutOption();
        var command = new Command("features", "Photograph a scene with every feature of the world renderer.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        using var host = new HeadlessHost();
        using var studio = new Studio(folder);
        var ground = new ProvingGround();
        var (eye, stage) = (new Vector3(0, 2.6f, -4), new Vector3(0, 3, 14));
        SetSky(new Sky());
        host.Run(3);
        // Frames are presented until the world reports itself warm, so that the first measurement
        // does not include the warming up.
        while (!studio.Renderer.World.IsWarm)
            studio.Renderer.Present();

        Shoot("day", eye, stage, 60);
        Shoot("above", new Vector3(14, 16, 8), new Vector3(2, 0, 24), 60);
        Shoot("outlines", eye, stage with { Y = 1.5f }, 36);
        Shoot("scope", eye + Vector3.Up * 8, ProvingGround.FarHouse + Vector3.Up * 2, 3);

        SetSky(Night);
        (ground.Sun.Color, ground.Sun.Intensity) = (Color.Hex(0x8CA0E0), 0.5f);
        // The lamps are created switched off, which keeps them out of the daylight pictures.
        ground.Lamps.ForEach(lamp => lamp.Enabled = true);
        Shoot("night", eye, stage, 60);

        (Atmosphere.AmbientColor, ground.Sun.Intensity) = (Color.FromBytes(10, 10, 10), 0.01f);
        // The torch sits on the camera's own object, so it turns with the view.
        ground.Camera.Owner.Add<Light>(torch =>
            (torch.Kind, torch.Range, torch.SpotAngle, torch.Intensity) = (LightKind.Spot, 200, 60, 0.1f));
        ground.Camera.Owner.Add<NightVision>();
        Shoot("night-vision", eye, stage, 40);

        var loaded = studio.Renderer.World.LoadedMeshes;
        // The camera hangs beneath the same root as the rest of the proving ground, so destroying
        // its root removes the whole scene.
        ground.Camera.Transform.Root.Owner.DestroyNow();
        // Twice the interval is long enough to hold a full sweep, wherever the renderer's count
        // stood at the start.
        for (var frame = 0; frame < WorldRenderer.FramesBetweenSweeps * 2; frame++)
            studio.Renderer.Present();
        Console.WriteLine($"{loaded} meshes on the graphics card, {studio.Renderer.World.LoadedMeshes} once the scene has gone");

        void Shoot(string name, Vector3 from, Vector3 at, float fieldOfView)
        {
            ground.Look(from, at, fieldOfView);
            Console.WriteLine($"{studio.Photograph(name)}: {Measure(studio.Renderer)}");
        }
    }

    /// <summary>
    /// The fog takes the horizon's colour, so that distant things fade into the sky behind them.
    /// </summary>
    private static void SetSky(Sky sky)
    {
        (Atmosphere.Sky, Atmosphere.FogColor) = (sky, sky.Horizon);
        (Atmosphere.Fog, Atmosphere.FogStart, Atmosphere.FogEnd) = (true, 30, 420);
    }

    /// <summary>
    /// The count of 61 frames is odd, so after sorting, index 30 holds the true median, which one
    /// slow frame hardly moves.
    /// </summary>
    private static string Measure(FrameRenderer renderer)
    {
        var milliseconds = new double[61];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        foreach (ref var time in milliseconds.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            renderer.Present();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Read before the text is built, so that formatting is not counted. Only this thread's
        // allocations are included, and the division drops any remainder.
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / milliseconds.Length;
        Array.Sort(milliseconds);
        return $"{renderer.World.Count}, {milliseconds[milliseconds.Length / 2]:0.0} ms, {bytes} bytes a frame";
    }
}
