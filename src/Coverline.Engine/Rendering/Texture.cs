namespace Coverline.Engine;

/// <summary>A picture that is painted when it is first drawn. Rows run from the bottom up.</summary>
public class Texture(string name, int width, int height, Func<Color32[]> recipe) : Asset
{
    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>A texture whose colour is a function of the place on it, each axis from 0 to 1.</summary>
    public static Texture FromPattern(string name, int width, int height, Func<Vector2, Color> pattern) =>
        new(name, width, height, () =>
        {
            var pixels = new Color32[width * height];
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = pattern(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            return pixels;
        });

    /// <summary>Runs the recipe. The renderer does so once and keeps the result on the graphics card.</summary>
    public Color32[] Paint() => recipe();
}
