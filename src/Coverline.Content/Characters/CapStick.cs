/*
 * Builds a pole with a cap as an inactive child of the body, to be activated when it is needed.
 * OnLateUpdate then copies the hand's position but not its rotation, while the animator sways the
 * pole with a looping clip chosen by the starting pose.
 */
using Coverline.Content.Modelling;

namespace Coverline.Content.Characters;

/// <summary>The helmet on a stick that the player raises to draw fire. It goes with the hand, but stays upright.</summary>
internal sealed class CapStick : Component
{
    private const string Pole = "Pole";

    public Transform? Hand;

    public static SceneObject Build(SceneObject body, Transform hand)
    {
        var stick = body.AddChild("Stick");
        stick.SetActive(false);
        stick.AddMesh(Pole, Model.Mesh("Cap on a stick", Draw));
        stick.Add(new CapStick { Hand = hand });
        stick.Add(new Animator { Graph = BuildGraph() });
        return stick;
    }

    protected override void OnLateUpdate() => Transform.Position = Hand?.Position ?? Transform.Position;

    private static void Draw(Pen pen)
    {
        pen.Tube(Palette.Wood, 0.016f, 0.011f, 5, new(0, -0.15f, 0), new(0.012f, 0.25f, 0), new(0, 0.66f, 0));
        pen.Up(0.56f).Roll(10)
            .Lathe(Palette.Khaki, 10, (0.14f, 0), (0.122f, 0.025f), (0.118f, 0.06f), (0.09f, 0.11f), (0.03f, 0.135f));
    }

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph("Stick").Add(new("Still"));
        foreach (var (from, tip) in new[] { ("Crouch", 0f), ("Prone", 0), ("LeftCover", 35), ("RightCover", -55) })
        {
            // The first and last keys are equal, so the loop closes without a jump. For LeftCover,
            // with tip 35, the third angle runs 28, 35, 42, 35, 28. The track finds the mesh child
            // by the name in Pole.
            var wave = Track.Turn(Pole, new(0, 0, tip - 7), new(6, 25, tip), new(0, 0, tip + 7),
                new(-6, -25, tip), new(0, 0, tip - 7));
            graph.AddTriggered(new("Stick_Start_From_" + from, new AnimationClip(from, 1.2f, wave) { Loops = true }), fade: 0.4f);
        }

        return graph;
    }
}
