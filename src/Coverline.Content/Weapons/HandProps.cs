/*
 * Draws the props that characters carry, with the origin where the hand or mouth takes hold. The
 * fixed props are drawn on first read and then shared, while Flag builds a new mesh on each call
 * because its height varies, so a caller should keep the result.
 */
using Coverline.Content.Modelling;
using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Weapons;

/// <summary>Small things that people hold, each about the point where it is held.</summary>
public static class HandProps
{
    public static Mesh Detonator => field ??= Model.Mesh("Detonator", pen =>
    {
        // The box stands on the origin and its top is at 0.14, where the button goes; the handle
        // at the end surrounds the origin.
        var box = pen.Up(0.07f).Box(WarningYellow, 0.1f, 0.14f, 0.055f, bevel: 0.01f);
        box.Up(0.07f).Glow(0.8f).Cylinder(EnemyRed, 0.022f, 0.022f);
        box.Rod(Silver, new(0.038f, 0.06f, 0), new(0.045f, 0.36f, 0), 0.005f, 4).Row(2, y: 0.05f)
            .Box(Black, 0.103f, 0.02f, 0.058f);
        pen.Box(Rubber, 0.034f, 0.1f, 0.04f);
    });

    /// <summary>
    /// A section's colour marks the band that starts there. The hoops' pen is lowered by 0.01, half
    /// a hoop, because cylinders grow up from their base, and their radius of 0.225 clears the
    /// drum's 0.215.
    /// </summary>
    public static Mesh Drum => field ??= Model.Mesh("Drum", pen => pen.Loft(ExplosiveRed, 10,
            new(-0.3f, 0.43f, 0.43f), new(-0.06f, 0.43f, 0.43f, Colour: WarningYellow),
            new(0.06f, 0.43f, 0.43f, Colour: ExplosiveRed), new(0.3f, 0.43f, 0.43f))
        .Up(-0.01f).Row(4, y: 0.19f).Cylinder(ExplosiveRed.Shade(0.7f), 0.225f, 0.02f, 10));

    public static Mesh Cigar => field ??= Model.Mesh("Cigar", pen =>
        pen.At(0.02f, 0, 0).Roll(90).Cylinder(DarkWood, 0.009f, 0.11f, 5).Up(-0.012f).Glow().Cylinder(Flame, 0.009f, 0.012f, 5));

    public static Mesh Cup => field ??= Model.Mesh("Cup", pen =>
        pen.At(-0.03f, 0, -0.05f).AlongZ().Frustum(Cream, 0.03f, 0.042f, 0.13f).Up(0.13f).Cylinder(DarkWood, 0.045f, 0.012f));

    public static Mesh Phone => field ??= Model.Mesh("Phone", pen => pen.At(-0.035f, -0.02f, 0).Box(Black, 0.012f, 0.15f, 0.07f));

    public static Mesh ShoppingBag => field ??= Model.Mesh("Shopping bag", pen =>
    {
        // The bag hangs below the hand. Its top is at -0.46 + 0.32 = -0.14, so the handles, ending
        // at -0.15, reach into it.
        pen.Up(-0.46f).Taper(Khaki, 0.13f, 0.32f, 0.3f, 0.1f, 0.3f);
        pen.MirrorZ().Beam(Rope, Vector3.Zero, new(0, -0.15f, 0.08f), 0.012f);
    });

    public static Mesh Drumstick =>
        field ??= Model.Mesh("Drumstick", pen => pen.Rod(PaleWood, new(0, 0.04f, -0.03f), new(0, -0.3f, 0.16f), 0.009f, 4));

    /// <summary>A blue and white flag on a pole that stands along +Y.</summary>
    public static Mesh Flag(float height) => Model.Mesh("Flag", pen =>
    {
        const int Folds = 6;
        // The scaled pen makes later sizes shares of the height, so the pole's top is at 1 and
        // 0.15 of the height lies below the origin.
        var pole = pen.Scale(height).Rod(PaleWood, new(0, -0.15f, 0), Vector3.Up, 0.012f, 5);
        // Further folds sag and sway more than the hoist, which stays on the pole: fold 0 gives
        // (0, y, 0), and fold 6 gives x 0.6 and a drop of 0.048.
        Vector3 Cloth(int fold, float y) => new(0.6f * fold / Folds, y - 0.008f * fold, 0.04f * MathF.Sin(1.6f * fold));
        for (var fold = 0; fold < Folds; fold++)
        {
            // The tops are 0.13 apart, the height of a stripe, so neighbouring stripes share an
            // edge.
            foreach (var (colour, top) in new[] { (FriendBlue, 1f), (FriendWhite, 0.87f), (FriendBlue, 0.74f) })
                pole.Sheet(colour, Cloth(fold, top), Cloth(fold + 1, top),
                    Cloth(fold + 1, top - 0.13f), Cloth(fold, top - 0.13f));
        }
    });
}
