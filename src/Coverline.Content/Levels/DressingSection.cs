/*
 * Dresses a level with optional scenery: fields of repeated pieces, and a band with its own music.
 * Build reads the level file and does nothing for a part that the file leaves out. A field becomes
 * one spawner that holds a single template and a spacing, so the copies are not objects placed
 * here. The concert hangs its speakers, its player and perhaps a drummer under one object.
 */
using Coverline.Content.Characters;
using Coverline.Content.Places;
using Coverline.Content.Sound;

namespace Coverline.Content.Levels;

/// <summary>A level rectangle filled with one piece of scenery, which stops no bullet.</summary>
/// <param name="Size">Its width and depth around <paramref name="At"/>.</param>
/// <param name="Varied">Turns and scales each copy at random.</param>
public sealed record FieldEntry(string Piece, Spot At, Vector2 Size, float Spacing = 1, bool Varied = true) : Authored;

/// <summary>A band whose music replaces the level's.</summary>
public sealed record ConcertEntry(Spot? Drummer = null, float Turn = 180) : Authored;

/// <summary>Builds the fields and the concert.</summary>
public static class DressingSection
{
    private const int MostCopies = 2000;

    public static void Build(LevelSite site)
    {
        foreach (var field in site.File.Fields)
            BuildField(field, site);
        if (site.File.Concert is { } concert)
            BuildConcert(concert, site);
    }

    private static void BuildField(FieldEntry entry, LevelSite site)
    {
        // The spacing is tested first, which keeps the division from meeting a zero. A field of 40
        // by 50 at spacing 1 comes to exactly 2000 and passes; at spacing 0.5 it comes to 8000 and
        // is refused.
        if (entry.Spacing <= 0 || entry.Size.X * entry.Size.Y / (entry.Spacing * entry.Spacing) > MostCopies)
            throw entry.Fault($"a field holds at most {MostCopies} copies: widen the spacing");

        var piece = Catalogue.Find(entry.Piece)
            ?? throw entry.Fault($"there is no piece '{entry.Piece}'; try {string.Join(", ", Catalogue.NamesLike(entry.Piece))}");
        // One mesh, of variant 0, serves the whole field, so copies differ only by the turn and
        // scale that Varied allows.
        var mesh = piece.Shape(variant: 0).Model.ToMesh(entry.Piece);
        site.Put($"Field of {entry.Piece}", entry.At).Add(new GPUInstanceSpawner
        {
            meshObject = Template.Build(entry.Piece, source => source.Add(new MeshRenderer { Mesh = mesh })),
            spacing = entry.Spacing,
            spawnAreaSize = new(entry.Size.X, 0, entry.Size.Y),
            RandomRotation = entry.Varied,
            RandomScale = entry.Varied,
        });
    }

    private static void BuildConcert(ConcertEntry entry, LevelSite site)
    {
        var band = site.Root.AddChild("Concert");
        var speakers =
            band.Add(new AudioSource { PlayOnAwake = false, Loop = true, Clip = Music.Alert[AudioManager.LevelMusic.Hall] });
        var player = band.Add(new ConcertMusicPlayer { audioSource = speakers });
        if (entry.Drummer is null)
            return;

        const string Drumming = "Drumming";
        // The animator is put into its drumming state and then switched off, so the drummer holds
        // still until the animator is enabled again. The music player gets the reference for that.
        var drummer = CivilianFigure.Extra(site.Put("Drummer", entry.Drummer, entry.Turn, band), state: Drumming).Animator;
        drummer.Play(Drumming);
        drummer.Enabled = false;
        player.drummerAnimator = drummer;
    }
}
