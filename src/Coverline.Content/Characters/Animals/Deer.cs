/*
 * Makes a stag wholly from code: a skeleton, a mesh bound to it and the clips that move it. The
 * Joints table ties these together, since its order gives the bone indices and its names are what
 * Draw and the tracks look up. Build passes the lot to AnimalRig, which creates the bones and the
 * animator. The mesh and graph are made on first use and then shared by later deer. Clips are
 * sampled from waves over an angle that makes one full turn per pass.
 */
using Coverline.Content.Modelling;

namespace Coverline.Content.Characters;

/// <summary>A stag, 1.05 m at the shoulder and facing +Z. It walks at 1.3 m/s and bounds at 6.</summary>
public static class Deer
{
    /// <summary>
    /// Seventeen keys make sixteen steps of 22.5°, with the last key on the full turn so that loops
    /// close. The quickest wave, the idle tail's sin(4 × turn), then gets keys at 0, 1, 0 and -1.
    /// With nine keys each would fall on zero and the tail would hang still.
    /// </summary>
    private const int Keys = 17;
    private const string Trunk = "Trunk", Neck = "Neck", Head = "Head", Tail = "Tail";

    private static readonly Color Coat = Color.Hex(0xA8703F), Belly = Color.Hex(0xE9D9BC);
    private static readonly Color Horn = Color.Hex(0xD9C9A3), Hoof = Color.Hex(0x30261F);
    private static readonly Vector3 TrunkAt = new(0, 0.88f, 0);

    /// <summary>
    /// The phases are shares of a stride, added to the clip's angle. Walking sets the legs a
    /// quarter apart, so no two move together. Bounding puts the fore pair at 0 and 0.1 and the
    /// hind pair at 0.5 and 0.56, so each pair moves almost as one and against the other.
    /// </summary>
    private static readonly (string Name, Vector3 Hip, float WalkPhase, float RunPhase)[] Legs =
    [
        ("Fore left", new(-0.11f, 0.82f, 0.34f), 0.25f, 0), ("Fore right", new(0.11f, 0.82f, 0.34f), 0.75f, 0.1f),
        ("Hind left", new(-0.12f, 0.82f, -0.4f), 0, 0.5f), ("Hind right", new(0.12f, 0.82f, -0.4f), 0.5f, 0.56f),
    ];

    /// <summary>
    /// A parent must stand before its children, because AnimalRig.Build reads the parent's bone
    /// while it fills the array. Positions are measured from the body, not from the parent; Build
    /// does the subtraction.
    /// </summary>
    private static readonly AnimalRig.Joint[] Joints =
    [
        new(Trunk, null, TrunkAt), new(Neck, Trunk, new(0, 0.95f, 0.4f)), new(Head, Neck, new(0, 1.38f, 0.62f)),
        new(Tail, Trunk, new(0, 1.02f, -0.56f)),
        .. Legs.SelectMany(leg =>
            new AnimalRig.Joint[] { new(leg.Name, Trunk, leg.Hip), new(Shank(leg.Name), leg.Name, leg.Hip with { Y = 0.44f }) }),
    ];

    public static Mesh Mesh => field ??= Model.Mesh("Deer", Draw);

    /// <summary>"Idle", "Walk", "Run" and "Scare" may be set as flags; "0", "1" and "2" pick a way of idling.</summary>
    public static AnimatorGraph Graph => field ??= new AnimatorGraph("Deer")
        .AddTriggered(new("Idle", Idle("Idle", bow: 0, glance: 12)), fade: 0.4f)
        .AddTriggered(new("0", Idle("Watch", bow: -8, glance: 45)), fade: 0.4f)
        .AddTriggered(new("1", Idle("Graze", bow: 105, glance: 10)), fade: 0.8f)
        .AddTriggered(new("2", Idle("Sniff", bow: 40, glance: 25)), fade: 0.6f)
        .AddTriggered(new("Walk", Stride("Walk", 1, speed: 1.3f, swing: 21, isBounding: false)) { MatchesGroundSpeed = true })
        .AddTriggered(new("Run", Stride("Run", 0.55f, speed: 6, swing: 48, isBounding: true)) { MatchesGroundSpeed = true })
        .AddTriggered(new("Scare", new AnimationClip("Scare", 0.9f, RearingTracks)) { Next = "0" }, fade: 0.1f);

    public static Animator Build(SceneObject body) => AnimalRig.Build(body, Joints, Mesh, Graph);

    /// <summary>
    /// The joint table, Draw and the tracks all get the name here. A name missing from the table
    /// gives index -1, on which PenAt throws.
    /// </summary>
    private static string Shank(string leg) => leg + " shank";

    private static void Draw(Pen pen)
    {
        // Chooses the joint's bone and moves to its rest position, so the shapes below are
        // measured from the joint and move with it.
        Pen At(string joint) => AnimalRig.PenAt(pen, Joints, joint);
        At(Trunk).AlongZ().Loft(Belly, 8, new(-0.6f, 0.14f, 0.18f, Z: -0.04f), new(-0.52f, 0.3f, 0.36f, Z: -0.02f, Colour: Coat),
            new(-0.33f, 0.37f, 0.42f, Z: -0.01f),
            new(-0.08f, 0.34f, 0.38f), new(0.25f, 0.37f, 0.47f, Z: 0.01f), new(0.45f, 0.3f, 0.4f), new(0.54f, 0.14f, 0.2f));
        At(Trunk).Up(-0.12f).AlongZ().Loft(Belly, 6, new(-0.3f, 0.2f, 0.16f), new(0.05f, 0.27f, 0.22f), new(0.4f, 0.18f, 0.22f));
        // The rings drift forward to 0.22 at a height of 0.46, which brings the neck's end to the
        // head joint, 0.43 above and 0.22 ahead of the neck's own.
        At(Neck).Loft(Coat.Shade(0.85f), 8, new(-0.1f, 0.24f, 0.26f), new(0.1f, 0.22f, 0.31f, Z: 0.06f),
            new(0.3f, 0.15f, 0.19f, Z: 0.17f), new(0.46f, 0.12f, 0.14f, Z: 0.22f));
        At(Tail).Pitch(-125).Lathe(Belly, 5, (0.02f, 0), (0.05f, 0.07f), (0, 0.19f));
        DrawHead(At(Head));
        foreach (var (name, hip, _, _) in Legs)
        {
            var haunch = hip.Z < 0 ? 0.3f : 0.2f;
            // The knee lies 0.38 below the hip. The thigh runs on to 0.4 and the shank starts 0.02
            // above its joint, and this overlap keeps the knee closed when it bends. The shank
            // ends 0.44 below the knee, at ground level.
            At(name).Loft(Coat, 6, new(0.14f, 0.1f, haunch * 0.7f), new(-0.03f, 0.15f, haunch), new(-0.24f, 0.08f, 0.11f),
                new(-0.4f, 0.055f, 0.065f));
            At(Shank(name)).Loft(Coat.Shade(0.8f), 6, new(0.02f, 0.058f, 0.068f), new(-0.1f, 0.04f, 0.045f),
                new(-0.38f, 0.04f, 0.045f, Colour: Hoof), new(-0.44f, 0.06f, 0.08f, Z: 0.012f));
        }
    }

    private static void DrawHead(Pen head)
    {
        // A pitch of 105 lays the loft forward with the muzzle 15° below level. The eyes, ears and
        // antlers are placed from the unpitched head.
        head.Pitch(105).Loft(Coat, 6, new(-0.09f, 0.09f, 0.1f), new(0, 0.17f, 0.18f), new(0.12f, 0.12f, 0.13f),
            new(0.22f, 0.08f, 0.085f, Colour: Belly),
            new(0.26f, 0.07f, 0.07f, Colour: Hoof), new(0.285f, 0.045f, 0.045f));
        var side = head.MirrorX();
        side.At(0.068f, 0.015f, 0.07f).Ball(Palette.Black, 0.017f, 4);
        side.At(0.06f, 0.05f, -0.04f).Roll(-58).Scale(1, 1, 0.4f)
            .Lathe(Coat.Shade(1.1f), 5, (0.018f, 0), (0.045f, 0.07f), (0, 0.17f));
        Vector3[] beam = [new(0.035f, 0.07f, 0), new(0.12f, 0.2f, -0.06f), new(0.22f, 0.34f, -0.1f),
            new(0.25f, 0.5f, -0.04f), new(0.2f, 0.6f, 0.04f)];
        side.Tube(Horn, 0.018f, 0.006f, 4, beam);
        // The range takes points 1, 2 and 3, so each antler has three forks and none at its root
        // or tip.
        foreach (var fork in beam[1..4])
            side.Rod(Horn, fork, fork + new Vector3(-0.02f, 0.1f, 0.14f), 0.012f, sides: 4, endRadius: 0.002f);
    }

    private static Track Swing(string joint, Func<float, Vector3> angles) => Track.Turn(joint, AnimalRig.Sample(Keys, angles));

    /// <summary>
    /// A move track gives the joint's position, not a change to it, so the rest position is added.
    /// Without it the trunk would sink to the ground.
    /// </summary>
    private static Track Carry(Func<float, Vector3> offset) =>
        Track.Move(Trunk, AnimalRig.Sample(Keys, turn => TrunkAt + offset(turn)));

    /// <summary>
    /// The waves use whole multiples of the turn, so the last key equals the first and the loop has
    /// no jump. The head takes back 0.45 of the bow: grazing bends the neck 105° and the head -47°,
    /// which leaves the face about 58° down.
    /// </summary>
    private static AnimationClip Idle(string name, float bow, float glance) => new(name, 4, () =>
    [
        Swing(Neck, turn => new(bow + 3 * MathF.Sin(2 * turn), glance / 3 * MathF.Sin(turn), 0)),
        Swing(Head, turn => new(-bow * 0.45f + 4 * MathF.Sin(3 * turn), glance * MathF.Sin(turn), 0)),
        Swing(Tail, turn => new(0, 25 * MathF.Sin(4 * turn), 0)),
    ])
    { Loops = true };

    /// <summary>
    /// Speed and swing belong together. Walking, a leg 0.82 long that swings 21° each way carries
    /// the hoof back about 0.59 m in half a second, close to the 1.3 m/s of the root; change one
    /// alone and the hooves slide.
    /// </summary>
    private static AnimationClip Stride(string name, float seconds, float speed, float swing, bool isBounding) =>
        new(name, seconds, () => StrideTracks(swing, isBounding)) { Loops = true, RootVelocity = new(0, 0, speed) };

    private static IEnumerable<Track> StrideTracks(float swing, bool isBounding)
    {
        // Walking bobs twice a stride, between -0.032 and -0.008. Bounding rises once, from -0.07
        // to 0.17.
        float Rise(float turn) => isBounding ? 0.05f + 0.12f * MathF.Cos(turn) : 0.012f * MathF.Cos(2 * turn) - 0.02f;
        yield return Carry(turn => Vector3.Up * Rise(turn));
        yield return Swing(Trunk, turn => new(isBounding ? 9 * MathF.Sin(turn) : 0, 0, 0));
        yield return Swing(Neck, turn => new(swing / 2 + 5 * MathF.Sin(isBounding ? -turn : 2 * turn), 0, 0));
        // Undoes the steady lean of the neck, so the head stays level whatever the swing.
        yield return Swing(Head, _ => new(-swing / 2, 0, 0));
        yield return Swing(Tail, _ => new(isBounding ? 95 : 0, 0, 0));
        foreach (var leg in Legs)
        {
            var offset = MathF.Tau * (isBounding ? leg.RunPhase : leg.WalkPhase);
            yield return Swing(leg.Name, turn => new(-swing * MathF.Cos(turn + offset), 0, 0));
            // Folds the shank only while the thigh comes forward, up to 42° at a walk. Max holds
            // it straight for the half in which the leg pushes back, so the knee never bends the
            // wrong way.
            yield return Swing(Shank(leg.Name), turn => new(2 * swing * MathF.Max(0, -MathF.Sin(turn + offset)), 0, 0));
        }
    }

    private static IEnumerable<Track> RearingTracks()
    {
        // Half a turn of the sine goes from 0 to 1 and back, so the pose starts and ends at rest
        // and peaks halfway, at 0.45 seconds.
        static Track Peak(string joint, float degrees) => Swing(joint, turn => new(degrees * MathF.Sin(turn / 2), 0, 0));
        yield return Carry(turn => new Vector3(0, 0.2f, -0.1f) * MathF.Sin(turn / 2));
        yield return Peak(Trunk, -34);
        yield return Peak(Tail, 100);
        foreach (var leg in Legs)
        {
            // The hind legs turn 34° against the trunk's -34° and so stay upright under the deer,
            // while the fore legs lift and fold.
            var isFore = leg.Hip.Z > 0;
            yield return Peak(leg.Name, isFore ? -45 : 34);
            yield return Peak(Shank(leg.Name), isFore ? 95 : 0);
        }
    }
}
