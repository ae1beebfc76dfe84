using Coverline.Content.Characters;

namespace Coverline.Content.Weapons;

/// <summary>A bow whose animator draws the string, with a model of each arrow ready on it. The arrows start inactive.</summary>
public sealed class BowRig
{
    private const string Nock = "Draw Target";
    private const float DrawLength = 0.4f;

    public BowRig(SceneObject owner)
    {
        Owner = owner;
        var rest = new Vector3(0, 0, -Bows.Brace);
        DrawTarget = owner.AddChild(Nock, rest).Transform;
        ChinTarget = owner.AddChild("Chin Target", rest + Vector3.Back * DrawLength).Transform;
        Skin = owner.AddChild("Bow Skin")
            .Add(new SkinnedMeshRenderer { Mesh = Bows.Mesh, Materials = Bows.All[Bows.DefaultId].ToMaterials() });
        Skin.Bind([owner.Transform, DrawTarget]);

        // An arrow is drawn down its own Y, so the node that holds it lies with +Y forward.
        AimTarget = owner.AddChild("Aim Target", rest).Transform;
        AimTarget.LocalRotation = Quaternion.Euler(90, 0, 0);
        Arrows = Enum.GetValues<ArrowType>().ToDictionary(type => type, AddArrow);
        Animator = owner.Add(new Animator { Graph = Graph });
    }

    /// <summary>"Draw" nocks and draws an arrow; "Release" lets the string go.</summary>
    public static AnimatorGraph Graph => field ??= new AnimatorGraph("Bow")
        .Add(new("Idle", new AnimationClip("Idle", 1, Pull(0))))
        .AddTriggered(new("Draw", DrawClip))
        .AddTriggered(new("Release", ReleaseClip) { Next = "Idle" }, fade: 0);

    public SceneObject Owner { get; }
    public Animator Animator { get; }
    public SkinnedMeshRenderer Skin { get; }
    public Transform DrawTarget { get; }
    public Transform AimTarget { get; }
    public Transform ChinTarget { get; }

    /// <summary>Each has its nock at its origin, and its renderer on its only child.</summary>
    public IReadOnlyDictionary<ArrowType, SceneObject> Arrows { get; }

    private static AnimationClip DrawClip => new("Draw", 0.6f, Pull(0, 0, 0.6f, 0.9f, 1, 1))
    {
        Events =
        [
            new(0, "CurrentArrowCheck"), new(0, "AimArrow"), new(0.1f, "DrawArrow"), new(0.2f, "ChinDrawArrow"),
            new(1, "ShotAnimIsDone"),
        ],
    };

    private static AnimationClip ReleaseClip => new("Release", 0.25f, Pull(1, -0.15f, 0.1f, -0.05f, 0))
    {
        Events = [new(0, "ShotIsNotReady"), new(1, "ArrowResetTransform")],
    };

    private static Track Pull(params float[] shares) =>
        Track.Move(Nock, Array.ConvertAll(shares, share => Vector3.Back * (Bows.Brace + DrawLength * share)));

    private SceneObject AddArrow(ArrowType type)
    {
        var arrow = AimTarget.Owner.AddChild(type.ToString());
        arrow.SetActive(false);
        var shaft = arrow.AddMesh("Shaft", Projectiles.Arrow(type), Vector3.Up * Projectiles.ArrowLength);
        shaft.Transform.LocalRotation = Quaternion.Euler(-90, 0, 0);
        return arrow;
    }
}
