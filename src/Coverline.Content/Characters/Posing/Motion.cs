namespace Coverline.Content.Characters;

/// <summary>A pose for each phase (0 to 1) of a movement, on its way to becoming an <see cref="AnimationClip"/>.</summary>
public sealed record Motion(float Seconds, Func<float, Pose> At)
{
    private const float KeysPerSecond = 24;
    private const float StepHeight = 0.09f;

    public bool Loops { get; init; }
    public ClipEvent[] Events { get; init; } = [];
    public Vector3 Velocity { get; init; }
    public float Turning { get; init; }

    /// <summary>Eases from pose to pose, each at its time in seconds. A foot that changes place is lifted on its way.</summary>
    public static Motion Keys(params (float Time, Pose Pose)[] keys) => new(keys[^1].Time, phase =>
    {
        var time = phase * keys[^1].Time;
        var next = Math.Max(1, Array.FindIndex(keys, key => key.Time >= time));
        var (from, to) = (keys[next - 1], keys[next]);
        var progress = Maths.InverseLerp(from.Time, to.Time, time);
        var pose = Pose.Lerp(from.Pose, to.Pose, Maths.SmoothStep(0, 1, progress));
        float Lift(Vector3 step) => MathF.Min(step.Flat.Length() / 3, StepHeight) * float.SinPi(progress);
        pose.LeftFoot.Y += Lift(to.Pose.LeftFoot - from.Pose.LeftFoot);
        pose.RightFoot.Y += Lift(to.Pose.RightFoot - from.Pose.RightFoot);
        return pose;
    });

    /// <summary>Goes through the poses, evenly spaced, and stays in the last.</summary>
    public static Motion Through(float seconds, params Pose[] poses) =>
        Keys([.. poses.Select((pose, i) => (seconds * i / (poses.Length - 1), pose))]);

    /// <summary>Goes round the poses for ever.</summary>
    public static Motion Cycle(float seconds, params Pose[] poses) => Through(seconds, [.. poses, poses[0]]).Looped();

    /// <summary>Holds a pose, breathing and shifting its weight a little.</summary>
    public static Motion Breathe(Pose pose, float seconds = 3.6f) => new Motion(seconds, phase =>
    {
        var (breath, sway) = float.SinCosPi(2 * phase);
        return pose.Shift(0.008f * sway, 0.005f * breath, 0).Bend(-1.3f * breath).Look(breath, 2 * sway);
    }).Looped();

    /// <summary>Holds a pose and scans left and right.</summary>
    public static Motion LookAround(Pose pose, float seconds = 6, float degrees = 50)
    {
        var (left, right) = (pose.Bend(0, -degrees / 4).Look(2, -degrees), pose.Bend(0, degrees / 4).Look(-2, degrees * 0.8f));
        return Cycle(seconds, pose, left, left.Look(-3, 8), pose.Look(-4), right, right.Look(3, -6));
    }

    public Motion Looped() => this with { Loops = true };

    public Motion Lasting(float seconds) => this with { Seconds = seconds };

    public Motion Reversed() => this with { At = phase => At(1 - phase) };

    public Motion Map(Func<Pose, Pose> change) => this with { At = phase => change(At(phase)) };

    public Motion Map(Func<Pose, float, Pose> change) => this with { At = phase => change(At(phase), phase) };

    /// <summary>Plays a loop so many times over, without its events.</summary>
    public Motion Repeated(int times) =>
        this with { Seconds = Seconds * times, At = phase => At(phase * times % 1), Events = [] };

    /// <summary>Adds a clip event at a time in seconds.</summary>
    public Motion Raises(float time, string method, object? argument = null) =>
        this with { Events = [.. Events, new(time / Seconds, method, argument)] };

    /// <summary>
    /// Adds an event that play waits for, so it is raised even if the clip is cut short. By default it ends the clip.
    /// </summary>
    public Motion Promises(string method, float? time = null) =>
        this with { Events = [.. Events, new((time ?? Seconds) / Seconds, method) { IsGuaranteed = true }] };

    /// <summary>Adds a shot at each time: the event, and the kick of the weapon.</summary>
    public Motion Firing(string? method, params float[] times)
    {
        const float Recovery = 0.3f;
        var kicked = Map((pose, phase) =>
        {
            var kick = times.Select(time => (phase * Seconds - time) / Recovery).Where(age => age is > 0 and < 1)
                .Sum(age => float.SinPi(MathF.Sqrt(age)) * (1 - age));
            return (pose with { Weapon = pose.Weapon - new Vector3(0, 0, 0.05f * kick) }).Bend(-6 * kick);
        });
        return method is null ? kicked : times.Aggregate(kicked, (motion, time) => motion.Raises(time, method));
    }

    public AnimationClip ToClip(string name) =>
        new(name, Seconds, Bake) { Loops = Loops, Events = Events, RootVelocity = Velocity, RootTurn = Turning };

    private IEnumerable<Track> Bake()
    {
        var steps = Math.Max(1, Maths.CeilToInt(Seconds * KeysPerSecond));
        var frames = Enumerable.Range(0, steps + 1).Select(i => new PosedSkeleton(At((float)i / steps))).ToArray();
        T[] Keys<T>(Func<PosedSkeleton, T> read) => Array.ConvertAll(frames, read.Invoke);
        Track Socket(string name, Func<PosedSkeleton, PosedSkeleton.Placement> read) =>
            new(name) { Positions = Keys(frame => read(frame).At), Rotations = Keys(frame => read(frame).Turn) };

        foreach (var bone in Enum.GetValues<Bone>())
        {
            yield return new Track(Skeleton.NameOf(bone))
            {
                Rotations = Keys(frame => frame.LocalTurn(bone)),
                Positions = bone == Bone.Hips ? Keys(frame => frame.Hips) : [],
            };
        }

        yield return Socket(Skeleton.WeaponSocket, frame => frame.Weapon);
        yield return Socket(Skeleton.SidearmSocket, frame => frame.Sidearm);
        yield return Track.Move(Skeleton.LeftWristGoal, Keys(frame => frame.LeftWrist.At));
    }
}
