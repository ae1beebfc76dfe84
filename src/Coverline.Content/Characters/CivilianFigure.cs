using Coverline.Content.Modelling;
using Coverline.Content.Weapons;

namespace Coverline.Content.Characters;

/// <summary>Builds hostages, allies and extras. Any number picks a look, so a crowd can count its members.</summary>
public static class CivilianFigure
{
    // The game shrinks a flag to a hundredth when it puts it in a hand, so the hands are scaled up to match.
    private const float HandScale = 100;

    private static Dictionary<Outfit, Mesh> Meshes => field ??= [];

    public static HumanRig Hostage(SceneObject body, int look = 0) =>
        Build(body, CivilianAnimations.HostageGraph, CivilianOutfits.Hostages, look);

    /// <summary>A friendly soldier, who has the states of an extra.</summary>
    public static HumanRig Ally(SceneObject body, int look = 0) => Extra(body, CivilianOutfits.Allies, look);

    /// <summary>A member of a crowd, holding whatever its state calls for. The seated states need a seat 0.45 m high.</summary>
    public static HumanRig Extra(SceneObject body, int look = 0, string state = "Standing")
    {
        var rig = Extra(body, CivilianOutfits.Crowd, look);
        foreach (var (hand, prop) in PropsFor(state))
            rig[hand].Owner.AddMesh(prop.Name, prop, Skeleton.Fist);
        return rig;
    }

    /// <summary>Offers the two flags under the asset paths by which extras ask for them.</summary>
    public static void ProvideFlags()
    {
        static void Provide(string path, float height) =>
            Assets.Provide(path, Template.Build("Flag", flag => flag.AddMesh("Cloth and pole", HandProps.Flag(height))));
        Provide("AllyFlags/Ally Big Flag", 1.5f);
        Provide("AllyFlags/Ally Small Flag", 0.55f);
    }

    private static HumanRig Extra(SceneObject body, IReadOnlyList<Outfit> wardrobe, int look)
    {
        var rig = Build(body, CivilianAnimations.ExtraGraph, wardrobe, look);
        rig.Animator.ApplyRootMotion = true;
        // A crowd that keeps perfect time looks like clockwork.
        rig.Animator.Speed = 1 + 0.12f * Noise.At(look, 0, seed: 0);
        AddFlagHand(rig, Bone.RightWrist, "RightHand", new(0.00387f, 0.00025f, -0.00045f), new(-14.518f, -172.936f, -78.11f));
        AddFlagHand(rig, Bone.LeftWrist, "LeftHand", new(-0.000919f, 0.000582f, 0.00015f), new(-3.54f, -6.222f, -70.747f));
        return rig;
    }

    private static HumanRig Build(SceneObject body, AnimatorGraph graph, IReadOnlyList<Outfit> wardrobe, int look)
    {
        var outfit = wardrobe[Math.Abs(look) % wardrobe.Count];
        if (!Meshes.TryGetValue(outfit, out var mesh))
            Meshes[outfit] = mesh = outfit.ToMesh("Civilian");

        var rig = new HumanRig(body, graph);
        rig.Wear("Clothes", mesh);
        return rig;
    }

    /// <summary>Places a hand node so that a flag at the given offset and angles stands in the fist, along the forearm.</summary>
    private static void AddFlagHand(HumanRig rig, Bone wrist, string name, Vector3 flagOffset, Vector3 flagAngles)
    {
        var hand = rig.Attach(wrist, name).Transform;
        hand.LocalScale = new(HandScale);
        hand.LocalRotation = Quaternion.Euler(140, 0, 0) * Quaternion.Conjugate(Quaternion.Euler(flagAngles));
        hand.LocalPosition = Skeleton.Fist - hand.LocalRotation * (flagOffset * HandScale);
    }

    private static (Bone Hand, Mesh Prop)[] PropsFor(string state) => state switch
    {
        "WalkInCircleSipCup" => [(Bone.RightWrist, HandProps.Cup)],
        "Loop_AllyWalkTalkingOnPhone" => [(Bone.RightWrist, HandProps.Phone)],
        "Loop_WalkingWithShoppingBag" => [(Bone.LeftWrist, HandProps.ShoppingBag)],
        "Drumming" => [(Bone.LeftWrist, HandProps.Drumstick), (Bone.RightWrist, HandProps.Drumstick)],
        _ => [],
    };
}
