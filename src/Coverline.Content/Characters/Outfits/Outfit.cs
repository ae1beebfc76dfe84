using Coverline.Content.Modelling;

namespace Coverline.Content.Characters;

/// <summary>What a person looks like: the colours of the body and its clothes, and the gear worn over them.</summary>
public sealed record Outfit(Color Top, Color Trousers, params Gear[] Gear)
{
    public static readonly Color Fair = Color.Hex(0xEDBE9A), Tanned = Color.Hex(0xD49C72);
    public static readonly Color Brown = Color.Hex(0xA9704A), Dark = Color.Hex(0x7A4E34);

    public Color Skin { get; init; } = Tanned;
    public Color Hair { get; init; } = Color.Hex(0x35281F);
    public Color Boots { get; init; } = Color.Hex(0x352C26);
    public Color? Gloves { get; init; }

    /// <summary>How thick the trunk and the limbs are; 1 is a lean man.</summary>
    public float Girth { get; init; } = 1.1f;

    /// <summary>The colour of blotches on the top and the trousers.</summary>
    public Color? Camouflage { get; init; }

    public bool HasShortSleeves { get; init; }
    public bool HasShorts { get; init; }

    /// <summary>Shoes in place of high boots.</summary>
    public bool HasShoes { get; init; }

    public Expression Expression { get; init; }

    /// <summary>Makes the whole figure of one stuff, eyes and all, as a statue is.</summary>
    public bool IsCarved { get; init; }

    public Mesh ToMesh(string name) => new(name, () => ToModel().ToMeshData());

    public Model ToModel()
    {
        var model = Model.Of(pen =>
        {
            var tailor = new Tailor(pen, this);
            BodyModel.Draw(tailor);
            foreach (var gear in Gear)
                gear(tailor);
        });
        if (Camouflage is { } blotch)
            Blotch(model, blotch);
        return model.DarkenBase(height: 0.7f, darkness: 0.18f);
    }

    private static void Blotch(Model model, Color colour)
    {
        const int Seed = 7;
        foreach (var face in model.Faces)
        {
            var corners = model.CornersOf(face);
            var amount = Noise.Offset(corners[0].Position + corners[2].Position, Seed).X;
            if (face.Surface != Surface.Cloth || amount < 0.1f)
                continue;
            foreach (ref var corner in corners)
                corner.Color = corner.Color.Mix(colour, 0.4f + 0.6f * amount);
        }
    }
}

public enum Expression { Stern, Calm, Afraid }

/// <summary>Draws one thing that is worn.</summary>
public delegate void Gear(Tailor tailor);
