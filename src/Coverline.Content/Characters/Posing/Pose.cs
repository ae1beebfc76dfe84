using System.Runtime.InteropServices;

namespace Coverline.Content.Characters;

/// <summary>
/// A person's posture, told the way a director would: where hips, feet, hands and weapon are, and which way things face.
/// Knees and elbows follow from that, so a planted foot stays planted and a hand stays on its grip between any two poses.
/// Turns are Euler angles in the character's own axes, not in those of the parent bone: X bows, Y turns right, Z tips left.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Pose
{
    public Vector3 Hips, HipsTurn, ChestTurn, Gaze;

    /// <summary>A further turn of everything above the waist, with what it holds.</summary>
    public Vector3 Lean;

    /// <summary>A turn of the whole figure about its hips, for flips.</summary>
    public Vector3 Tumble;

    /// <summary>The ankles, from the ground under the character.</summary>
    public Vector3 LeftFoot, RightFoot;

    public Vector3 LeftFootTurn, RightFootTurn;

    /// <summary>The wrists when they are free, and the weapon's grip, all from the point between the shoulders.</summary>
    public Vector3 LeftHand, RightHand, Weapon;

    public Vector3 WeaponTurn;

    /// <summary>Where and how the left hand holds the weapon, in the weapon's space.</summary>
    public Vector3 ForeGrip, ForeGripTurn;

    /// <summary>Degrees that the knees point outward.</summary>
    public float LeftKnee, RightKnee;

    /// <summary>0 lets an elbow hang; 1 lifts it out to the side.</summary>
    public float LeftElbow, RightElbow;

    /// <summary>0 leaves a hand free; 1 puts it on the weapon.</summary>
    public float LeftHold, RightHold;

    /// <summary>1 puts the main weapon on the back.</summary>
    public float Slung;

    /// <summary>1 takes the sidearm out of its holster to where <see cref="Weapon"/> says.</summary>
    public float Drawn;

    /// <summary>A pose is all floats, and mixes float by float.</summary>
    public static Pose Lerp(Pose from, Pose to, float blend)
    {
        var mixed = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref from));
        var target = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref to));
        for (var i = 0; i < mixed.Length; i++)
            mixed[i] = float.Lerp(mixed[i], target[i], blend);
        return from;
    }

    /// <summary>Moves the hips while the feet stay.</summary>
    public readonly Pose Shift(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };

    /// <summary>Moves the whole figure.</summary>
    public readonly Pose Move(float x, float y, float z) =>
        Shift(x, y, z) with { LeftFoot = LeftFoot + new Vector3(x, y, z), RightFoot = RightFoot + new Vector3(x, y, z) };

    public readonly Pose Bend(float bow, float turn = 0, float tip = 0) =>
        this with { Lean = Lean + new Vector3(bow, turn, tip) };

    public readonly Pose Look(float down, float right = 0, float tip = 0) =>
        this with { Gaze = Gaze + new Vector3(down, right, tip) };

    public readonly Pose Feet(Vector3 left, Vector3 right) => this with { LeftFoot = left, RightFoot = right };

    /// <summary>Takes the left hand off the weapon and puts it somewhere.</summary>
    public readonly Pose Left(float x, float y, float z, float elbow = 0) =>
        this with { LeftHand = new(x, y, z), LeftHold = 0, LeftElbow = elbow };

    public readonly Pose Right(float x, float y, float z, float elbow = 0) =>
        this with { RightHand = new(x, y, z), RightHold = 0, RightElbow = elbow };

    /// <summary>Puts the right hand somewhere and the left in its mirror image.</summary>
    public readonly Pose Hands(float x, float y, float z, float elbows = 0) => Left(-x, y, z, elbows).Right(x, y, z, elbows);

    public readonly Pose Hold(Vector3 grip, Vector3 turn) =>
        this with { Weapon = grip, WeaponTurn = turn, LeftHold = 1, RightHold = 1, Slung = 0 };

    /// <summary>Frees both hands.</summary>
    public readonly Pose Sling() => this with { Slung = 1, LeftHold = 0, RightHold = 0 };
}
