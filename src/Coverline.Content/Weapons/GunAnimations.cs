namespace Coverline.Content.Weapons;

/// <summary>
/// The working of a gun's action. The clips move a child of the animated object that is named <see cref="Body"/>.
/// </summary>
public static class GunAnimations
{
    public const string Body = "Gun Body";

    /// <summary>"Idle", "Shoot", "Bolt" and "Reload", for a clip player.</summary>
    public static List<AnimationClip> Clips =>
    [
        new("Idle", 1, Track.Move(Body, Vector3.Zero)) { Loops = true },
        Jolt("Shoot", 0.25f, new(0, 0.01f, -0.06f), new(-5, 0, 0)),
        Jolt("Bolt", 0.5f, new(0, -0.015f, 0), new(2, 0, 14)),
        Jolt("Reload", 1.2f, new(0, -0.08f, 0), new(-18, -10, -25)),
    ];

    /// <summary>The same clips as states, each with a trigger of its name.</summary>
    public static AnimatorGraph Graph => field ??= Build();

    private static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph("Gun");
        foreach (var clip in Clips)
            graph.Add(new(clip.Name, clip) { Next = clip.Loops ? null : "Idle", Tag = clip.Name == "Reload" ? "Busy" : "Ready" });

        // The gun sets "Reload" on every frame of a reload, which must not start it over.
        return graph.OnTrigger("Shoot", "Shoot", fade: 0).OnTrigger("Bolt", "Bolt").OnTrigger("Reload", "Reload", from: "Ready");
    }

    private static AnimationClip Jolt(string name, float seconds, Vector3 shift, Vector3 turn) => new(name, seconds,
        Track.Turn(Body, Vector3.Zero, turn, turn / 2, Vector3.Zero),
        Track.Move(Body, Vector3.Zero, shift, shift / 2, Vector3.Zero));
}
