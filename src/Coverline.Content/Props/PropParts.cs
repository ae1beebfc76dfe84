using Coverline.Content.Characters;

namespace Coverline.Content.Props;

/// <summary>The steps from which props are put together.</summary>
internal static class PropParts
{
    private static AnimatorGraph Bobbing => field ??= new AnimatorGraph("Marker")
        .Add(new("Bob", new AnimationClip(
            "Bob", 1.1f, Track.Move("Arrow", Vector3.Zero, Vector3.Up * 0.25f, Vector3.Zero))
        { Loops = true }));

    /// <summary>Gives an object a mesh, and a box around that.</summary>
    public static SceneObject Shaped(this SceneObject thing, Mesh mesh, bool isSolid = true)
    {
        thing.Add(new MeshRenderer { Mesh = mesh });
        thing.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size, IsTrigger = !isSolid });
        return thing;
    }

    /// <summary>Gives an object a body that stays put until something throws it.</summary>
    public static Rigidbody Loose(this SceneObject thing, float mass) =>
        thing.Add(new Rigidbody { IsKinematic = true, Interpolate = true, Mass = mass, AngularDrag = 0.5f });

    /// <summary>Lets an object come under the crosshair, and gives it its answer to a hit.</summary>
    public static T Shootable<T>(this SceneObject thing, T handler, string tag = Tags.Trap) where T : AsBulletHiter
    {
        thing.Tag = tag;
        return thing.Add(handler);
    }

    /// <summary>A bobbing arrow that says: shoot here.</summary>
    public static SceneObject AddMarker(this SceneObject thing, Vector3 at, Color color)
    {
        var marker = thing.AddChild("Marker", at);
        var arrow = marker.AddMesh("Arrow", PropModels.Marker).Require<MeshRenderer>();
        (arrow.Tint, arrow.Shadow) = (color, ShadowMode.None);
        return marker.Add(new Animator { Graph = Bobbing }).Owner;
    }

    /// <summary>A graph that rests until its one move is played, and then stays as that leaves it.</summary>
    public static AnimatorGraph OneMove(string name, float seconds, params Track[] tracks) =>
        new AnimatorGraph(name).Add(new("Rest")).Add(new(name, new AnimationClip(name, seconds, tracks)));
}
