namespace Coverline.Engine;

/// <summary>
/// A gradient with a sun or moon, clouds and stars, and the ambient light that it sheds. The defaults are a fair day.
/// </summary>
public sealed class Sky(string name = "Sky") : Asset
{
    public string Name => name;

    public Color Zenith { get; init; } = new(0.24f, 0.50f, 0.85f);

    /// <summary>Give the fog this colour too, so that the far land melts into the sky.</summary>
    public Color Horizon { get; init; } = new(0.82f, 0.89f, 0.93f);

    /// <summary>What shows below the horizon; the horizon's colour unless given.</summary>
    public Color? Ground { get; init; }

    /// <summary>How white looks in the shade when it faces up.</summary>
    public Color AmbientAbove { get; init; } = new(0.60f, 0.69f, 0.86f);

    /// <summary>How white looks in the shade when it faces down.</summary>
    public Color AmbientBelow { get; init; } = new(0.60f, 0.53f, 0.48f);

    /// <summary>The width of the sun or moon in degrees; 0 for neither.</summary>
    public float DiscSize { get; init; } = 4;

    public Color DiscColor { get; init; } = new(1, 0.98f, 0.88f);

    /// <summary>The halo around the disc; alpha is its strength.</summary>
    public Color Halo { get; init; } = new(1, 0.92f, 0.72f, 0.6f);

    /// <summary>
    /// Where the disc stands, when it should not be where the sunlight comes from: a moon behind the stage, say.
    /// </summary>
    public Vector3? DiscDirection { get; init; }

    /// <summary>The number of clouds all around; a view shows about a tenth of them.</summary>
    public int Clouds { get; init; } = 40;

    public Color CloudColor { get; init; } = Color.White;

    public Color CloudShade { get; init; } = new(0.76f, 0.82f, 0.92f);

    /// <summary>The number of stars all around; about 1500 make a clear night.</summary>
    public int Stars { get; init; }

    /// <summary>Picks the places and shapes of the clouds and stars.</summary>
    public int Seed { get; init; }

    /// <summary>The sky's own colour at a height: the Y of a unit direction.</summary>
    public Color ColorAt(float height) => height < 0
        ? Color.Lerp(Horizon, Ground ?? Horizon, -height * 4)
        : Color.Lerp(Zenith, Horizon, MathF.Pow(1 - height, 3.5f));
}
