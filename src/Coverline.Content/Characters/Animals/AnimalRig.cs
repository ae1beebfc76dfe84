using Coverline.Content.Modelling;

namespace Coverline.Content.Characters;

/// <summary>Builds a small skeleton from a table of joints, whose order gives the bone indices of its mesh.</summary>
internal static class AnimalRig
{
    public static Animator Build(SceneObject body, Joint[] joints, Mesh mesh, AnimatorGraph graph)
    {
        var bones = new Transform[joints.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            var parent = IndexOf(joints, joints[i].Parent);
            bones[i] = parent < 0
                ? body.AddChild(joints[i].Name, joints[i].Rest).Transform
                : bones[parent].Owner.AddChild(joints[i].Name, joints[i].Rest - joints[parent].Rest).Transform;
        }

        body.AddChild("Hide").Add(new SkinnedMeshRenderer { Mesh = mesh }).Bind(bones);
        return body.Add(new Animator { Graph = graph });
    }

    public static Pen PenAt(Pen pen, Joint[] joints, string name) =>
        pen.Bone(IndexOf(joints, name)).At(joints[IndexOf(joints, name)].Rest);

    /// <summary>Keys for one pass of a clip, from a function of an angle that goes once round.</summary>
    public static Vector3[] Sample(int keys, Func<float, Vector3> wave) =>
        [.. Enumerable.Range(0, keys).Select(i => wave(MathF.Tau * i / (keys - 1)))];

    private static int IndexOf(Joint[] joints, string? name) => Array.FindIndex(joints, joint => joint.Name == name);

    public sealed record Joint(string Name, string? Parent, Vector3 Rest);
}
