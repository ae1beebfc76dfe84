/*
 * Photographs the sample places and the pieces of scenery. Locations puts one view of each place
 * on a common sheet, then gives each place a sheet of its own, filled by Tour. Both go through
 * Visit, which builds the place, sets up the first view, calls back for the pictures and destroys
 * the scenery again. Pieces writes one sheet for each kit in the catalogue.
 */
using System.Diagnostics;
using Coverline.Content.Places;

namespace Coverline.Playtest;

/// <summary>The gallery's sheets of the sample places and of every piece of scenery.</summary>
internal static class PlaceSheets
{
    private const float EyeHeight = 2.5f, ManHeight = 1.8f;

    public static void Locations(Gallery gallery)
    {
        var samples = Assets.List("Places");
        gallery.Sheet("locations", 5, CellShape.Portrait, () =>
        {
            foreach (var sample in samples)
                Visit(gallery, sample, (_, _) => gallery.Photograph(Path.GetFileName(sample)));
        });
        foreach (var sample in samples)
        {
            // The place is built inside the callback, so a sheet that the filter leaves out costs
            // no building.
            gallery.Sheet($"place-{Path.GetFileName(sample)}", 4, CellShape.Portrait,
                () => Visit(gallery, sample, (place, eye) => Tour(gallery, place, eye)));
        }
    }

    public static void Pieces(Gallery gallery)
    {
        foreach (var (kit, pieces) in Catalogue.Kits)
        {
            gallery.Sheet($"pieces-{kit}", 6, CellShape.Square, () =>
            {
                gallery.AddBackdrop();
                Atmosphere.Fog = false;
                gallery.Camera.FarClip = 4000;
                // The label carries the triangle count of the piece's shape 0 after its name.
                foreach (var piece in pieces)
                    gallery.Exhibit($"{piece.Name} ({piece.Shape(0).Model.TriangleCount})", Scenery.Show(piece));
            });
        }
    }

    private static void Visit(Gallery gallery, string sample, Action<Place, Vector3> photograph)
    {
        var start = Stopwatch.GetTimestamp();
        var place = new Place(Assets.Require<PlacePlan>(sample));
        // A place without a spot named start.top is seen from the ground at its origin instead.
        var feet = place.Spots.TryGetValue("start.top", out var perch) ? perch.Position : place.GroundAt(Vector2.Zero);
        var eye = feet + new Vector3(0, EyeHeight, -3.4f);
        var scenery = place.Build(null, new([[feet]], [.. place.Spots.Values.Select(spot => (eye, spot.Position + Vector3.Up))]));
        gallery.Host.Step();
        var triangles = scenery.Root.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh!.Data.Indices.Length / 3);
        Console.WriteLine($"{sample}: {triangles} triangles in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms");

        // The height of the target follows the feet at a slower rate: feet at 0 look towards 3,
        // and feet at 10 towards 9, so a high perch looks down on the place.
        gallery.Look(eye, place.GroundAt(new(0, 60)) with { Y = feet.Y * 0.6f + 3 }, 55);
        gallery.Host.Run(0.2f);
        photograph(place, eye);
        // The common sheet visits several places in one game, so this one must go before the next
        // is built.
        scenery.Root.DestroyNow();
    }

    private static void Tour(Gallery gallery, Place place, Vector3 eye)
    {
        gallery.Photograph("from the cover");
        Console.WriteLine($"  from the cover: {gallery.CostOfFrame()}");
        gallery.Look(eye, place.GroundAt(new(0, 60)) + Vector3.Up * 4, 26);
        gallery.Photograph("26 degrees");

        // Throws if no spot lies beyond Z 20, so every sample place needs one.
        var (name, spot) = place.Spots.First(known => known.Value.Position.Z > 20);
        gallery.Look(eye, spot.Position + Vector3.Up * ManHeight / 2, 8);
        gallery.Photograph($"{name} at 8 degrees");
        gallery.Look(new(0, 60, -20), new(0, 0, 55), 60);
        gallery.Photograph("from above");
    }
}
