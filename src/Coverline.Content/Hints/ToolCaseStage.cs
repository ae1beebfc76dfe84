/*
 * Builds a stage that holds one case in two states, filmed by a camera into the given texture.
 * Both meshes come from DrawTray and DrawLid, and differ in the lid's angle and in the glow or
 * padlock added. The two cases stand in the same place, and the screen picks them by child index,
 * so the order of the children matters.
 */
using Coverline.Content.Characters;
using Coverline.Content.Progress;
using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Hints;

/// <summary>The stage of the hint-unlock screen: a field case, both open and locked.</summary>
internal static class ToolCaseStage
{
    private const float Width = 1.7f, Depth = 1, Height = 0.55f;

    private static Mesh Open => field ??= Model.Mesh("Open tool case", pen =>
    {
        DrawTray(pen);
        // The rim's top is exactly at Height, so the glowing tile lies 0.005 above it to keep the
        // two surfaces from flickering.
        pen.Up(Height + 0.005f).Glow().Tile(Lantern, Width - 0.2f, Depth - 0.2f);
        // The pen stands on the hinge, at the top of the tray's back edge, before it is pitched,
        // so the lid swings about that edge.
        DrawLid(pen.At(0, Height, Depth / 2).Pitch(112));
    });

    private static Mesh Locked => field ??= Model.Mesh("Locked tool case", pen =>
    {
        DrawTray(pen);
        DrawLid(pen.At(0, Height, Depth / 2));
        var padlock = pen.At(0, Height - 0.14f, -Depth / 2 - 0.08f);
        // The padlock is 0.1 deep, so its front face is at -0.05 and the black panel lies 0.002
        // before it.
        padlock.Box(Gold, 0.28f, 0.24f, 0.1f, 0.03f).At(0, 0, -0.052f).Panel(Black, 0.04f, 0.1f);
        padlock.Up(0.13f).AlongZ().Torus(Silver, 0.09f, 0.025f);
    });

    public static SceneObject Build(RenderTexture film) => Template.Build("Tool case stage", stage =>
    {
        // This order decides the index: the open case becomes child 2 and the locked one child 3,
        // with the camera after them.
        SceneObject[] cases = [AddCase(stage, Open), AddCase(stage, Locked)];
        var camera = Showroom.Furnish(stage, film, height: 3, pitch: 18);

        // The screen finds the cases as children 2 and 3, after the two lamps.
        foreach (var part in cases.Append(camera.Owner))
            part.Transform.SetAsLastSibling();
    });

    private static SceneObject AddCase(SceneObject stage, Mesh mesh)
    {
        var toolCase = stage.AddHidden(mesh.Name, mesh, Vector3.Down * 0.75f);
        toolCase.Transform.LocalEulerAngles = new Vector3(0, -22, 0);
        return toolCase;
    }

    private static void DrawTray(Pen pen)
    {
        pen.Block(Olive.Shade(0.7f), Width, Height, Depth, 0.05f);
        pen.Up(Height - 0.08f).Block(Gunmetal, Width + 0.05f, 0.08f, Depth + 0.05f, 0.02f);
        // The blocks are centred 0.79 from the middle and reach 0.89, which is 0.04 beyond the
        // tray's side at 0.85, so they show on the outside.
        pen.Corners(Width - 0.12f, Depth - 0.12f).Block(Iron, 0.2f, 0.2f, 0.2f, 0.04f);
        pen.MirrorX().At(0.5f, Height - 0.14f, -Depth / 2 - 0.02f).Box(Silver, 0.16f, 0.24f, 0.07f, 0.02f);
        pen.At(0, 0.16f, -Depth / 2 - 0.003f).Row(5, x: 0.16f).Panel(WarningYellow, 0.09f, 0.1f);
        pen.MirrorX().At(Width / 2 + 0.03f, 0.3f, 0).Box(Iron, 0.07f, 0.07f, 0.42f, 0.02f);
    }

    /// <summary>Drawn from the middle of its hinge.</summary>
    private static void DrawLid(Pen hinge)
    {
        // Steps forward by half the depth, so that the lid's back edge and not its middle lies on
        // the hinge.
        var lid = hinge.At(0, 0, -Depth / 2);
        lid.Block(Olive.Shade(0.75f), Width, 0.24f, Depth, 0.06f).Block(Gunmetal, Width + 0.05f, 0.06f, Depth + 0.05f, 0.02f);
        lid.Row(4, x: 0.36f).Up(0.24f).Box(Olive.Shade(0.55f), 0.14f, 0.07f, Depth - 0.2f, 0.025f);
        lid.Row(6, x: 0.24f).Row(3, z: 0.26f).Box(Slate, 0.19f, 0.07f, 0.2f, 0.03f);
    }
}
