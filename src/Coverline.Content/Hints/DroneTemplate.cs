/*
 * Draws the drone's meshes in code and wires them to a Drone component. Build nests the moving
 * parts: a pitch node above the root, under it the hull and the laser head side by side, and the
 * rotors under the hull. Drone is given the transforms of these nodes, to turn them. The scanner
 * and the laser hang under the head, so they follow its aim, and both start inactive.
 */
using Coverline.Content.Characters;
using Coverline.Content.Sound;
using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Hints;

/// <summary>The scout drone: four guarded rotors, and a laser head slung under the hull.</summary>
internal static class DroneTemplate
{
    /// <summary>The hull rides this far above its route, which runs right along the player's line of sight.</summary>
    private const float Lift = 1.5f;
    /// <summary>
    /// How far each rotor stands from the middle along both axes. The hull mesh and Build share it,
    /// so that the separate rotors stay over their pods.
    /// </summary>
    private const float Arm = 0.52f;
    private static readonly Color Laser = Color.Hex(0xFF2E24);

    /// <summary>
    /// The mesh is drawn at the first read and kept, so later drones share it.
    /// </summary>
    private static Mesh Hull => field ??= Model.Mesh("Drone", pen =>
    {
        pen.AlongZ().BoxLoft(FriendWhite, 0.6f, new(-0.42f, 0.2f, 0.12f), new(-0.26f, 0.44f, 0.24f), new(0.2f, 0.46f, 0.26f),
            new(0.46f, 0.22f, 0.12f));
        pen.Up(0.13f).Box(SteelBlue, 0.24f, 0.07f, 0.46f, 0.03f);
        pen.At(0, 0, -0.42f).Glow().Box(Cyan, 0.17f, 0.05f, 0.03f);
        pen.Rod(Gunmetal, new(0.07f, 0.14f, -0.2f), new(0.09f, 0.42f, -0.32f), 0.012f);
        pen.Corners(0, 0).Beam(Gunmetal, new(0.14f, 0, 0.14f), new(Arm, 0.06f, Arm), 0.07f, 0.05f);

        // Corners takes the full width and depth: 2 * 0.52 = 1.04 puts the pods 0.52 from the
        // middle on each axis, just where the beams above end.
        var pod = pen.Corners(2 * Arm, 2 * Arm);
        pod.Cylinder(Iron, 0.07f, 0.15f).Up(-0.03f).Glow().Ball(Cyan, 0.045f, 6);
        pod.Up(0.16f).Torus(Orange, 0.33f, 0.032f, 14);
        pod.Around(3).Rod(Gunmetal, new(0, 0.07f, 0), new(0, 0.15f, 0.33f), 0.01f, sides: 4);

        var skid = pen.MirrorX();
        skid.Rod(Gunmetal, new(0.32f, -0.38f, -0.3f), new(0.32f, -0.38f, 0.3f), 0.022f);
        skid.Row(2, z: 0.32f).Rod(Gunmetal, new(0.16f, -0.08f, 0), new(0.32f, -0.38f, 0), 0.016f);
    });

    /// <summary>
    /// A blade 0.28 long, centred 0.15 out, reaches from 0.01 to 0.29. The guard ring's inner edge
    /// is at 0.33 - 0.032 = 0.298 and at the same height, so a longer blade would cut into it.
    /// </summary>
    private static Mesh Rotor =>
        field ??= Model.Mesh("Drone rotor", pen => pen.Around(3).At(0, 0, 0.15f).Roll(14).Box(Black, 0.07f, 0.01f, 0.28f));

    private static Mesh Head => field ??= Model.Mesh("Drone head", pen =>
        pen.Ball(Gunmetal, 0.13f).At(0, 0, 0.1f).AlongZ().Glow().Cylinder(Laser, 0.055f, 0.06f));

    public static SceneObject Build() => Template.Build("Drone", root =>
    {
        var pitch = root.AddChild("Pitch", Vector3.Up * Lift);
        // Hull and head are siblings under the pitch node, so the head tilts with the drone but
        // does not roll with the hull. The rotors are children of the hull and do both.
        var hull = pitch.AddMesh("Roll", Hull);
        var head = pitch.AddMesh("Laser head", Head, Vector3.Down * 0.24f);
        // AddScanner and AddLaser run inside this initialiser, so their objects exist before the
        // Drone is added. The engine loops at volume 0, and so is silent until the volume is
        // raised.
        root.Add(new Drone
        {
            RotationPitch = pitch.Transform,
            RotationRoll = hull.Transform,
            Props = [.. new[] { (1, 1), (1, -1), (-1, -1), (-1, 1) }
                .Select(corner => hull.AddMesh("Rotor", Rotor, new(corner.Item1 * Arm, 0.16f, corner.Item2 * Arm)).Transform)],
            engineAudio = root.Add(new AudioSource
            {
                Clip = Sounds.Drone,
                Loop = true,
                Volume = 0,
                SpatialBlend = 1,
                MinDistance = 16,
                MaxDistance = 110,
            }),
            LaserParent = head.Transform,
            LaserLight = AddScanner(head),
            LaserPointerPrefab = AddLaser(head),
        });
    });

    /// <summary>A red glow, and a fan of light that goes round with the head.</summary>
    private static SceneObject AddScanner(SceneObject head)
    {
        var scanner = head.AddChild("Scanner");
        scanner.SetActive(false);
        scanner.Add(new ParticleSystem
        {
            Additive = true,
            Loop = true,
            WorldSpace = false,
            Rate = 6,
            StartSpeed = 0,
            StartSize = 0.9f,
            StartColor = Laser,
        });
        // The points are local to the head: the fan starts there and ends 1.2 below and 6 ahead,
        // widening from 0.1 to 1.8 while it fades out.
        scanner.AddChild("Beam").Add(new LineRenderer
        {
            WorldSpace = false,
            Additive = true,
            Points = [Vector3.Zero, new(0, -1.2f, 6)],
            StartWidth = 0.1f,
            EndWidth = 1.8f,
            StartColor = Laser.WithAlpha(0.8f),
            EndColor = Laser.WithAlpha(0),
        });
        return scanner;
    }

    private static DroneLaserPointer AddLaser(SceneObject head)
    {
        var laser = head.AddChild("Laser");
        laser.SetActive(false);
        laser.Add(new AudioSource { Clip = Sounds.Beep, Volume = 0.35f });
        laser.Add(new RegisteredSound());
        // The line is added to the same object while the pointer is being made, so the pointer
        // never exists without its line.
        return laser.Add(new DroneLaserPointer
        {
            line = laser.Add(new LineRenderer { StartWidth = 0.07f, EndWidth = 0.22f, StartColor = Laser, EndColor = Laser }),
        });
    }
}
