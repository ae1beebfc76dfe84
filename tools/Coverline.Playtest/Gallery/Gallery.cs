using Coverline.Content.Modelling;
using Coverline.Content.Places;
using Coverline.Desktop.World;

namespace Coverline.Playtest;

/// <summary>A headless game and a camera, whose pictures are gathered into contact sheets.</summary>
public sealed class Gallery(string folder, string[] only) : IDisposable
{
    private const float ExhibitFieldOfView = 24;

    private readonly Studio studio = new(folder);
    private ContactSheet? sheet;

    public HeadlessHost Host { get; } = new();

    /// <summary>The present sheet's camera.</summary>
    public Camera Camera => Camera.Main!;

    public int SheetCount { get; private set; }

    /// <summary>
    /// Unless the sheet is not asked for, starts an empty game, lets <paramref name="fill"/> take pictures, and saves it.
    /// </summary>
    public void Sheet(string name, int columns, CellShape shape, Action fill)
    {
        if (only.Length > 0 && !only.Any(name.Contains))
            return;

        Host.Restart();
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        using (sheet = new ContactSheet(columns, shape))
        {
            fill();
            sheet.Save(Path.Combine(folder, name + ".png"));
        }

        SheetCount++;
        Console.WriteLine(Path.Combine(folder, name + ".png"));
    }

    /// <summary>A plain floor in fair weather, for things that are shown on their own.</summary>
    public void AddBackdrop()
    {
        var daylight = Daylight.At(Hour.Noon);
        daylight.Apply();
        var sun = new SceneObject("Sun")
            .Add<Light>(light => (light.Kind, light.Color) = (LightKind.Directional, daylight.Sunlight));
        sun.Transform.EulerAngles = new(42, 35, 0);
        var floor = Model.Mesh("Floor", pen => pen.Up(-0.01f).Disc(Color.Hex(0x7F8F86), Place.FarPlane));
        new SceneObject("Floor").Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Shadow) = (floor, ShadowMode.None));
    }

    /// <summary>
    /// Photographs an object so that it fills a square cell, and destroys it. At a turn of 0 the camera looks along +Z.
    /// </summary>
    public void Exhibit(string label, SceneObject thing, float turn = -28, float pitch = 16)
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in thing.GetAllInChildren<MeshRenderer>())
            bounds = bounds.Including(renderer.Bounds.Min).Including(renderer.Bounds.Max);

        var opening = MathF.Tan(float.DegreesToRadians(ExhibitFieldOfView / 2)) * Screen.Width / Screen.Height;
        var (middle, radius) = ((bounds.Min + bounds.Max) / 2, Vector3.Distance(bounds.Min, bounds.Max) / 2);
        Look(middle - Quaternion.Euler(pitch, turn, 0) * Vector3.Forward * radius * 1.02f / opening, middle, ExhibitFieldOfView);
        Photograph(label);
        thing.DestroyNow();
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView)
    {
        (Camera.Transform.Position, Camera.FieldOfView) = (from, fieldOfView);
        Camera.Transform.LookAt(at);
    }

    /// <summary>Adds what the camera sees now to the sheet.</summary>
    public void Photograph(string label)
    {
        while (!studio.Renderer.World.IsWarm)
            studio.Renderer.Present();
        var file = studio.Photograph("cell");
        sheet!.Add(file, label);
        File.Delete(file);
    }

    /// <summary>Draws the present view once more, and tells what that took.</summary>
    public DrawCount CostOfFrame()
    {
        studio.Renderer.Present();
        return studio.Renderer.World.Count;
    }

    public void Dispose()
    {
        studio.Dispose();
        Host.Dispose();
    }
}
