/*
 * Draws outlines in two stages per style, using the stencil to keep the fill off the body. Draw
 * takes each distinct style in the shot once, gives it a number as its mark, and draws all
 * renderers of that style together, first as a mask and then swollen as the fill. Begin and End
 * bracket the stencil, depth and colour state that Stage changes in between. Warm runs the same
 * stages on a tiny mesh, so that a later outline finds its program compiled.
 */
using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;

namespace Coverline.Desktop.World;

/// <summary>Outlines figures: each marks its own pixels in the stencil, then paints its swollen shell around the marks.</summary>
internal sealed class OutlinePass(MeshDrawer meshes)
{
    private static readonly (bool Fill, DepthTest Test)[] CommonStages =
        [(false, DepthTest.Always), (true, DepthTest.Always), (true, DepthTest.Greater)];

    /// <summary>
    /// Empty between calls. Its length after an addition is the new figure's mark, so marks run 1,
    /// 2, 3.
    /// </summary>
    private readonly List<OutlineStyle> done = [];

    public void Draw(Shot shot)
    {
        if (shot.Outlined.Count == 0)
            return;

        Begin();
        foreach (var renderer in shot.Outlined)
        {
            // Renderers that share a style form one figure, so their shells do not outline one
            // another.
            if (done.Contains(renderer.Outline!))
                continue;

            done.Add(renderer.Outline!);
            DrawFigure(shot, renderer.Outline!, mark: done.Count);
        }
        done.Clear();
        End();
    }

    public void Warm(Variant body, Mesh speck)
    {
        Begin();
        meshes[speck].AddSmoothNormals();
        meshes.Use(body | Variant.Outline);
        foreach (var (fill, test) in CommonStages)
        {
            Stage(fill, test, mark: 1);
            meshes.Draw(speck);
        }
        End();
    }

    private static void Begin()
    {
        SeeThrough(true);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.StencilTest);
        // The fill writes the mark too, so where its triangles overlap, a pixel is blended only
        // once per figure.
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        // A hair nearer than the body itself, so that comparing the two depths never comes down to rounding.
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -4);
    }

    /// <summary>Sets up for the mask, which paints nothing, or for the fill, which spares the marked pixels.</summary>
    private static void Stage(bool fill, DepthTest test, int mark)
    {
        Gl.ColorMask(fill, fill, fill, fill);
        Gl.StencilFunc(fill ? StencilFunction.Notequal : StencilFunction.Always, mark, byte.MaxValue);
        // Carries the test over by its distance from Never, so both enums must list the tests in
        // the same order.
        Gl.DepthFunc(DepthFunction.Never + (test - DepthTest.Never));
    }

    private static void End()
    {
        // Blending and culling stay as Begin set them.
        Gl.ColorMask(true, true, true, true);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawFigure(Shot shot, OutlineStyle style, int mark)
    {
        // Without a mask nothing is marked, and the fill is not held off the body.
        if (style.MaskTest != DepthTest.Never)
        {
            Stage(fill: false, style.MaskTest, mark);
            DrawShells(shot, style, swell: 0);
        }

        Stage(fill: true, style.FillTest, mark);
        // Clip space is two units high, hence the 2: a width of 5.4 screen units at a height of
        // 1080 gives 0.01.
        DrawShells(shot, style, style.Width * OutlineStyle.ScreenUnitsPerWidth * 2 / Screen.Height);
    }

    private void DrawShells(Shot shot, OutlineStyle style, float swell)
    {
        foreach (var renderer in shot.Outlined)
        {
            if (renderer.Outline != style)
                continue;

            // Must come before the draw, which reads these normals; repeated calls return at once.
            meshes[renderer.Mesh!].AddSmoothNormals();
            var program = meshes.Pose(renderer, Variant.Outline);
            program.Set(Uniform.tint, style.Color.Rgba);
            program.Set(Uniform.swell, swell);
            meshes.Draw(renderer, ..);
        }
    }
}
