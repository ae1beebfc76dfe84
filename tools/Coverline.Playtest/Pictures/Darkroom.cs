/*
 * Turns a stage in a headless game into a WebP file under the content folder. A caller first asks
 * for a stage, which restarts the host, then adds its objects, and lastly calls Take or
 * TakeCutOut. Both let the game run for a moment and get their picture from Expose, which renders
 * through the studio and crops to the format, before Save encodes it. One host and one studio
 * serve one picture after another until Dispose.
 */
using Coverline.Content.Kit;
using Coverline.Content.Places;
using Coverline.Desktop;
using SkiaSharp;

namespace Coverline.Playtest.Pictures;

/// <summary>Photographs a headless game, crops the picture to a format, and files it in the content folder.</summary>
internal sealed class Darkroom : IDisposable
{
    private const int Quality = 86;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();
    private readonly HeadlessHost host = new();
    private readonly Studio studio;
    private readonly string content;

    public Darkroom(string content)
    {
        this.content = content;
        studio = new Studio(scratch.FullName, WindowSize.Portrait(Photographs.Campaign.Height));
    }

    /// <summary>Starts an empty game, and returns its camera.</summary>
    public Camera NewStage()
    {
        host.Restart();
        return new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
    }

    /// <summary>A lit stage whose camera looks along +Z and takes in so many metres across, around a point.</summary>
    public void NewCloseUp(Vector3 middle, float span)
    {
        var camera = NewStage();
        (camera.FieldOfView, camera.NearClip) = (20, 0.1f);
        // The distance is half the span divided by the camera's opening, so the field of view has
        // to be set first. A span of 1.2 and an opening of 0.1 give 6 m.
        camera.Transform.Position = middle - Vector3.Forward * span / 2 / camera.Opening.X;
        Illuminate(Hour.Noon, pitch: 32, turn: 28);
    }

    public static void Illuminate(Hour hour, float pitch, float turn)
    {
        var daylight = Daylight.At(hour);
        daylight.Apply();
        // Comes after Apply, to have the last word on the fog.
        Atmosphere.Fog = false;
        new SceneObject("Sun").Add(new Light { Kind = LightKind.Directional, Color = daylight.Sunlight })
            .Transform.EulerAngles = new(pitch, turn, 0);
    }

    public void Take(Photographs.Format format, string name)
    {
        host.Run(0.2f);
        using var picture = Expose(format);
        Save(picture, format, name);
    }

    /// <summary>Leaves out the background, which is whatever differs between a picture on black and one on white.</summary>
    public void TakeCutOut(Photographs.Format format, string name)
    {
        var camera = Camera.Main!;
        host.Run(0.5f);
        (camera.Clear, camera.Background) = (ClearMode.Color, Color.Black);
        // The host must not run between the two exposures: anything that moved would differ
        // between them and be taken for background.
        using var onBlack = Expose(format);
        camera.Background = Color.White;
        using var onWhite = Expose(format);

        using var cutOut = new SKBitmap(format.Width, format.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        cutOut.Pixels = [.. onBlack.Pixels.Zip(onWhite.Pixels, Matte)];
        using var outlined = Outline(cutOut);
        Save(outlined, format, name);
    }

    public void Dispose()
    {
        // The studio works in the scratch folder, so it goes before the folder is deleted.
        studio.Dispose();
        host.Dispose();
        scratch.Delete(recursive: true);
    }

    private static SKColor Matte(SKColor onBlack, SKColor onWhite)
    {
        // The background shines through by what the subject leaves uncovered, so the difference
        // between the exposures is 255 less the cover. Green 100 on black and 228 on white give a
        // cover of 127.
        var cover = Math.Clamp(255 - (onWhite.Green - onBlack.Green), 0, 255);
        // On black a shade is already dimmed by its cover, and this undoes it: 100 at a cover of
        // 127 becomes 200. Where the cover is 0, the divisor of 1 avoids a division by zero.
        byte Pure(byte shade) => (byte)Math.Min(255, shade * 255 / Math.Max(cover, 1));
        return new(Pure(onBlack.Red), Pure(onBlack.Green), Pure(onBlack.Blue), (byte)cover);
    }

    /// <summary>Gives a picture the dark edge that the icons have.</summary>
    private static SKBitmap Outline(SKBitmap picture)
    {
        var outlined = new SKBitmap(picture.Info);
        using var canvas = new SKCanvas(outlined);
        using var image = SKImage.FromBitmap(picture);
        using var edge = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateDilate(3, 3),
            ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0xFF0B121B), SKBlendMode.SrcIn),
        };
        canvas.Clear();
        // The picture is first drawn grown by 3 pixels and in one dark colour, then as it is on
        // top, so that just the rim stays visible.
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, edge);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return outlined;
    }

    /// <summary>
    /// The caller owns the returned bitmap and disposes of it.
    /// </summary>
    private SKBitmap Expose(Photographs.Format format)
    {
        // Presents frames until the renderer reports that it is warm, so that no exposure is taken
        // before.
        while (!studio.Renderer.World.IsWarm)
            studio.Renderer.Present();
        using var whole = SKImage.FromEncodedData(File.ReadAllBytes(studio.Photograph("exposure")));
        var picture = new SKBitmap(format.Width, format.Height);
        using var canvas = new SKCanvas(picture);
        // The larger ratio fills the format and lets the rest overhang equally on both sides. A
        // 1000 by 2000 exposure for a 300 by 300 format is scaled by 0.3 to 300 by 600, and loses
        // 150 at the top and at the bottom.
        var scale = Math.Max((float)format.Width / whole.Width, (float)format.Height / whole.Height);
        canvas.Translate(format.Width / 2f, format.Height / 2f);
        canvas.Scale(scale);
        canvas.DrawImage(whole, -whole.Width / 2f, -whole.Height / 2f,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return picture;
    }

    private void Save(SKBitmap picture, Photographs.Format format, string name)
    {
        var file = Path.Combine(content, format.FileOf(name));
        // The format's file name may include a folder that does not exist yet. An existing picture
        // of the same name is overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var data = picture.Encode(SKEncodedImageFormat.Webp, Quality);
        File.WriteAllBytes(file, data.ToArray());
        Console.WriteLine(file);
    }
}
