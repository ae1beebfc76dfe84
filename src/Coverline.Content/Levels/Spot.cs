namespace Coverline.Content.Levels;

/// <summary>
/// Where something is, as a designer says it: <c>[x, z]</c> on the ground, <c>[x, y, z]</c> exactly, or the name of a mark.
/// </summary>
public sealed record Spot : Authored
{
    private Spot() { }

    public Vector3 Point { get; private init; }

    public bool IsOnGround { get; private init; }

    public string? Mark { get; private init; }

    public static Spot Parse(string mark) => new() { Mark = mark };

    public static Spot Parse(float[] numbers) => numbers switch
    {
        [var x, var z] => new() { Point = new(x, 0, z), IsOnGround = true },
        [var x, var y, var z] => new() { Point = new(x, y, z) },
        _ => throw new FormatException("a spot is [x, z] on the ground, [x, y, z], or the name of a mark"),
    };
}
