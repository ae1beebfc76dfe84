/*
 * Makes a swimming shark from code, with a skeleton of three joints in a row, one mesh and two
 * clips. Build hands them to AnimalRig. Swim loops a single beat of the tail, and Jump lays a leap
 * of the trunk over three beats and then goes back to Swim. The mesh and graph are made on first
 * use and shared from then on.
 */
using Coverline.Content.Modelling;

namespace Coverline.Content.Characters;

/// <summary>
/// A shark 4.4 m long. Its object sits on the waterline with only the fins above, and its nose points along -Z, the way it swims.
/// </summary>
public static class Shark
{
    private const int Keys = 25;
    /// <summary>
    /// Bone indices for drawing, which must match the places of these joints in the table below.
    /// The trunk is 0.
    /// </summary>
    private const int Flank = 1, Tail = 2;
    /// <summary>
    /// How far the body's axis lies under the waterline. The joints, the leap and the drawing all
    /// use it, so mesh and bones stay together when it changes.
    /// </summary>
    private const float Depth = 0.55f;

    private static readonly Color Back = Color.Hex(0x566C7E), Belly = Color.Hex(0xE4E8E8);

    private static readonly AnimalRig.Joint[] Joints =
    [
        new("Trunk", null, new(0, -Depth, 0)),
        new("Flank", "Trunk", new(0, -Depth, 0.4f)),
        new("Tail", "Flank", new(0, -Depth, 1.3f)),
    ];

    public static Mesh Mesh => field ??= Model.Mesh("Shark", Draw);

    public static AnimatorGraph Graph => field ??= new AnimatorGraph("Shark")
        .Add(new("Swim", new AnimationClip("Swim", 1.3f, Beat(1)) { Loops = true }))
        .AddTriggered(new("Jump", new AnimationClip("Jump", 2, () => [.. Leap(), .. Beat(3)])) { Next = "Swim" });

    public static Animator Build(SceneObject body) => AnimalRig.Build(body, Joints, Mesh, Graph);

    /// <summary>
    /// The tail follows the flank by one radian and swings twice as far, so the bend runs backwards
    /// along the body. Strokes must be a whole number, or the last key won't meet the first.
    /// </summary>
    private static Track[] Beat(int strokes) =>
    [
        Track.Turn("Flank", AnimalRig.Sample(Keys, turn => new(0, 11 * MathF.Sin(strokes * turn), 0))),
        Track.Turn("Tail", AnimalRig.Sample(Keys, turn => new(0, 22 * MathF.Sin(strokes * turn - 1), 0))),
    ];

    /// <summary>
    /// The height goes from -0.55 up to 2.05 halfway and back. The nose points up 62° at the first
    /// quarter and down as far at the third, and the roll of 25° peaks at the top. All of it ends
    /// where it began, ready for Swim.
    /// </summary>
    private static Track[] Leap() =>
    [
        Track.Turn("Trunk", AnimalRig.Sample(Keys, turn => new(62 * MathF.Sin(turn), 0, 25 * MathF.Sin(turn / 2)))),
        Track.Move("Trunk", AnimalRig.Sample(Keys, turn => new(0, 1.3f * (1 - MathF.Cos(turn)) - Depth, 0.8f * MathF.Sin(turn)))),
    ];

    private static void Draw(Pen pen)
    {
        var body = pen.Up(-Depth);
        Ring[] rings =
        [
            new(-2.05f, 0.08f, 0.06f, Z: -0.06f), new(-1.75f, 0.48f, 0.38f, Z: -0.04f),
            new(-1.2f, 0.8f, 0.76f), new(-0.4f, 0.9f, 0.92f),
            new(0.5f, 0.68f, 0.72f, Bone: Flank), new(1.3f, 0.32f, 0.36f), new(1.8f, 0.14f, 0.17f, Bone: Tail),
        ];
        body.AlongZ().Loft(Back, 10, rings);
        // Paints the underside by the direction its corners face. This has to come straight after
        // the body's loft, because it goes over all that has been drawn so far, and the fins,
        // mouth and teeth drawn later must keep their own colours.
        foreach (var face in pen.Model.Faces)
        {
            foreach (ref var corner in pen.Model.CornersOf(face))
                corner.Color = corner.Normal.Y < -0.25f ? Belly : corner.Color;
        }

        body.Profile(Back.Shade(0.9f), 0.07f, (-0.7f, 0.38f), (-0.35f, 0.9f), (0.1f, 1.15f), (0, 0.75f), (0.15f, 0.33f));
        body.Bone(Tail).Profile(Back.Shade(0.9f), 0.06f, (1.65f, 0.06f), (2.05f, 0.62f), (2.4f, 0.88f), (2.08f, 0.02f),
            (2.25f, -0.55f), (1.65f, -0.06f));
        var side = body.MirrorX();
        side.At(0.33f, -0.22f, -0.8f).Roll(-24).Slab(Back, 0.05f, (0, -0.25f), (0.55f, 0.05f), (0.9f, 0.55f), (0, 0.3f));
        side.At(0.245f, 0.08f, -1.64f).Ball(Palette.Black, 0.042f, 5);
        side.At(0.405f, 0, -1).Row(4, z: 0.08f).Box(Back.Shade(0.55f), 0.03f, 0.24f, 0.018f);
        var jaws = body.At(0, -0.19f, -1.55f).Pitch(20);
        jaws.Scale(1, 0.35f, 0.8f).Ball(Color.Hex(0x5A2228), 0.24f);
        // Sets fourteen three-sided cones in a ring, each turned over so that its point hangs
        // down.
        jaws.Up(0.02f).Scale(1, 1, 0.8f).Around(14).At(0, 0, 0.225f).Pitch(180).Cone(Palette.White, 0.03f, 0.08f, sides: 3);
    }
}
