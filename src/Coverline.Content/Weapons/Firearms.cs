/*
 * Draws the guns that people hold and pairs each mesh with the reach of its barrel. A gun is drawn
 * on the first read of its property and then kept; the snipers are drawn together. Make hands one
 * reach to both the drawing method and the record, so Muzzle follows when a barrel is lengthened.
 * The drawing methods add a gun's own stock and body to the shared pieces of GunParts, in one
 * frame with the grip at the origin.
 */
using Coverline.Content.Modelling;
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Weapons.GunParts;

namespace Coverline.Content.Weapons;

/// <summary>A gun's mesh, about the middle of its grip, and how far before the grip its barrel ends.</summary>
public sealed record Firearm(Mesh Mesh, float Reach)
{
    /// <summary>
    /// Only the reach differs between guns, as they share one bore height: the army rifle gives (0,
    /// 0.085, 0.9).
    /// </summary>
    public Vector3 Muzzle => new(0, Bore, Reach);

    /// <summary>The front of its sight.</summary>
    public Vector3 Lens => new(0, SightLine, 0.25f);
}

/// <summary>Every gun that a person holds.</summary>
public static class Firearms
{
    /// <summary>
    /// From the first to the finest: a hunter's, a marksman's, an army bolt-action, a heavy calibre and a coil gun.
    /// </summary>
    public static IReadOnlyList<Firearm> Snipers => field ??=
    [
        Make("Hunting rifle", 0.8f, HuntingRifle), Make("Marksman rifle", 0.84f, MarksmanRifle),
        Make("Army rifle", 0.9f, ArmyRifle),
        Make("Heavy rifle", 1, HeavyRifle), Make("Coil rifle", 0.95f, CoilRifle),
    ];

    public static Firearm Pistol => field ??= Make("Pistol", 0.27f, SilencedPistol);

    /// <summary>
    /// The reach is the mouth of the tube. The warhead stands on it and is 0.34 long, so its tip is
    /// at 0.84.
    /// </summary>
    public static Firearm RocketLauncher => field ??= Make("Rocket launcher", 0.5f, Launcher);

    public static Firearm EnemyRifle => field ??= Make("Assault rifle", 0.62f, AssaultRifle);

    /// <summary>
    /// The reach must stay a single argument here, since the mesh and the muzzle point both depend
    /// on it.
    /// </summary>
    private static Firearm Make(string name, float reach, Action<Pen, float> draw) =>
        new(Model.Mesh(name, pen => draw(pen, reach)), reach);

    private static void HuntingRifle(Pen pen, float reach)
    {
        var walnut = Color.Hex(0x8A5530);
        // A profile's pairs run along Z, then up Y, and the second argument is its thickness. This
        // outline is the whole stock, from the butt at -0.29 to the fore-end at 0.47.
        pen.Profile(walnut, 0.042f, (-0.29f, 0.09f), (-0.1f, 0.08f), (-0.06f, 0.05f), (0, 0.075f), (0.47f, 0.078f),
            (0.46f, 0.05f), (0.12f, 0.03f),
            (0.03f, 0.035f), (-0.005f, -0.04f), (-0.045f, -0.035f), (-0.07f, 0), (-0.29f, -0.028f));
        // Barrel and the other shared pieces leave the chain in the gun's frame, so their order is
        // free. The thick first length is the receiver, and the thin barrel starts where it ends.
        pen.Barrel(Iron, -0.02f, 0.18f, 0.018f).Barrel(Gunmetal, 0.18f, reach, 0.011f).Scope(Gunmetal).Bolt().Trigger().ButtPad();
        pen.At(0, 0.074f, 0.42f).Box(Brass, 0.046f, 0.058f, 0.012f);
        // The brass is 0.01 wider than the wooden sleeve, so each cartridge stands out by 0.005 on
        // both sides.
        pen.At(0, 0.05f, -0.19f).Box(DarkWood, 0.048f, 0.075f, 0.1f).Row(4, z: 0.02f).Box(Brass, 0.058f, 0.055f, 0.009f);
    }

    private static void MarksmanRifle(Pen pen, float reach)
    {
        var laminate = Color.Hex(0xB0602E);
        // The outline doubles back on itself, which leaves the stock open between its upper and
        // lower rails.
        pen.Profile(laminate, 0.034f, (-0.29f, 0.095f), (-0.03f, 0.085f), (-0.03f, 0.05f), (-0.25f, 0.055f), (-0.25f, 0),
            (-0.03f, -0.028f), (-0.03f, -0.052f), (-0.29f, -0.03f));
        // Boxes are centred on the pen. Both are 0.26 long and their centres are 0.26 apart, so
        // they meet exactly at 0.22; change the length and the step together.
        pen.At(0, 0.08f, 0.09f).Box(Gunmetal, 0.04f, 0.06f, 0.26f, bevel: 0.008f).At(0, 0, 0.26f)
            .Box(laminate, 0.046f, 0.056f, 0.26f, bevel: 0.012f);
        pen.Vents(0.35f, 4, 0.046f).Barrel(Iron, 0.4f, reach - 0.07f, 0.01f).Barrel(Gunmetal, reach - 0.08f, reach)
            .PistolGrip(laminate).Trigger().ButtPad();
        pen.Magazine(Iron, 0.1f, curve: 0.02f).Scope(Steel, 0.28f, 0.024f, Orange)
            .Rod(Iron, new(0, 0.11f, 0.45f), new(0, 0.105f, 0.6f), 0.008f);
        // The front sight ends at 0.085 + 0.05 = 0.135, just under the lower edge of the scope's
        // bell at 0.16 - 0.024 = 0.136.
        pen.At(0, Bore, reach - 0.1f).Taper(Gunmetal, 0.012f, 0.05f, 0.025f, 0.01f, 0.008f);
    }

    private static void ArmyRifle(Pen pen, float reach)
    {
        var drab = Color.Hex(0x667A48);
        pen.Profile(drab, 0.048f, (-0.29f, 0.085f), (-0.03f, 0.075f), (0.45f, 0.085f), (0.45f, 0.045f), (0.24f, 0.028f),
            (0.03f, 0.04f), (-0.13f, 0.04f),
            (-0.13f, -0.005f), (-0.03f, -0.025f), (-0.03f, -0.056f), (-0.18f, -0.02f), (-0.29f, -0.035f));
        pen.At(0, 0.102f, -0.18f).Box(Rubber, 0.042f, 0.03f, 0.14f, bevel: 0.008f);
        // The last, thicker length starts at 0.68, inside the barrel that ends at 0.7, so the
        // overlap hides the joint and the barrel's black mouth.
        pen.PistolGrip(drab).Barrel(Gunmetal, -0.03f, 0.2f, 0.02f).Barrel(Iron, 0.2f, reach - 0.2f)
            .Barrel(Gunmetal, reach - 0.22f, reach, 0.02f);
        pen.Scope(Gunmetal, 0.35f, 0.034f).Magazine(Gunmetal, 0.06f, 0.085f).Bolt().Trigger().Bipod(0.42f).ButtPad();
    }

    private static void HeavyRifle(Pen pen, float reach)
    {
        var tan = Color.Hex(0xC0A470);
        // The body's top is at 0.12. The teeth are centred at 0.125 and 0.012 high, so they sink
        // 0.001 into it and leave no gap.
        pen.At(0, Bore, 0.16f).Box(tan, 0.056f, 0.07f, 0.82f, bevel: 0.014f).Up(0.04f).Row(14, z: 0.03f)
            .Box(Gunmetal, 0.026f, 0.012f, 0.018f);
        pen.Profile(tan.Shade(0.8f), 0.044f, (-0.29f, 0.1f), (-0.1f, 0.06f), (-0.14f, 0.03f), (-0.22f, 0.02f), (-0.29f, -0.03f));
        // The barrel stops at 0.95, within the brake that covers 0.925 to 1.005, so the brake
        // forms the visible end.
        pen.Vents(0.42f, 6, 0.056f).Barrel(Iron, 0.55f, reach - 0.05f, 0.016f).MuzzleBrake(reach, 0.075f).PistolGrip(Rubber)
            .Trigger().Bipod(0.5f).ButtPad();
        // The raise keeps the wide bell off the rail: its lower edge is at 0.172 - 0.037 = 0.135,
        // and the teeth reach 0.131.
        pen.Magazine(Gunmetal, 0.11f, 0.12f).Up(0.012f).Scope(Gunmetal, 0.38f, 0.037f, Lime);
    }

    private static void CoilRifle(Pen pen, float reach)
    {
        pen.Profile(White, 0.054f, (-0.29f, 0.11f), (-0.08f, 0.105f), (-0.04f, 0.125f), (0.36f, 0.125f), (0.46f, 0.07f),
            (0.4f, 0.025f), (0.12f, 0.02f),
            (0.08f, 0.05f), (-0.1f, 0.05f), (-0.2f, -0.03f), (-0.29f, -0.03f));
        pen.At(0, Bore, 0.19f).Box(Navy, 0.058f, 0.036f, 0.34f).Glow().Box(Cyan, 0.061f, 0.009f, 0.3f);
        pen.At(0, Bore, 0).Row(2, y: 0.062f).Beam(Navy, new(0, 0, 0.38f), new(0, 0, reach), 0.026f, 0.014f);
        // On the bore's pen Y runs forward, so a row along y follows the barrel. The six coils
        // start from 0.505 to 0.855, around the barrel drawn next.
        pen.OnBore().Up(0.68f).Row(6, y: 0.07f).Glow().Cylinder(Cyan, 0.023f, 0.022f, 6);
        pen.Barrel(Gunmetal, 0.4f, reach).PistolGrip(Navy).Trigger().Magazine(Gold, 0.07f, 0.06f, 0.02f).ButtPad().Up(0.012f)
            .Scope(Gold, 0.33f, 0.033f, Cyan);
    }

    private static void SilencedPistol(Pen pen, float reach)
    {
        // The slide spans -0.04 to 0.15, which is where the barrel below begins.
        pen.At(0, Bore - 0.003f, 0.055f).Box(Steel, 0.03f, 0.036f, 0.19f, bevel: 0.006f).Up(-0.024f)
            .Box(Gunmetal, 0.028f, 0.018f, 0.17f);
        pen.At(0, Bore + 0.018f, 0.055f).Row(2, z: 0.165f).Box(Black, 0.01f, 0.009f, 0.01f);
        pen.PistolGrip(DarkWood).Trigger().Barrel(Gunmetal, 0.15f, reach, 0.014f);
    }

    private static void Launcher(Pen pen, float reach)
    {
        var tube = pen.Up(0.03f).OnBore();
        // A lathe's pairs are radius, then distance along the axis, the reverse of a profile's.
        // The first is the flared rear end.
        tube.Lathe(Olive, 8, (0.065f, -0.58f), (0.034f, -0.44f), (0.034f, -0.26f), (0.046f, -0.24f), (0.046f, -0.02f),
            (0.034f, 0), (0.034f, reach));
        tube.Up(-0.24f).Cylinder(Wood, 0.049f, 0.22f);
        Projectiles.Warhead(tube.Up(reach));
        pen.Up(0.02f).PistolGrip(DarkWood).Trigger().At(0, 0, 0.25f).PistolGrip(DarkWood);
        pen.At(-0.05f, 0.16f, 0.1f).Box(Gunmetal, 0.035f, 0.05f, 0.11f, bevel: 0.008f);
    }

    private static void AssaultRifle(Pen pen, float reach)
    {
        var birch = Color.Hex(0x93552C);
        pen.Profile(birch, 0.038f, (-0.3f, 0.085f), (-0.05f, 0.1f), (-0.05f, 0.055f), (-0.3f, -0.02f));
        // The receiver ends and the wooden fore-end begins at 0.195. The fore-end runs to 0.365,
        // just over the start of the barrel at 0.36.
        pen.At(0, 0.082f, 0.07f).Box(Gunmetal, 0.042f, 0.062f, 0.25f).At(0, -0.002f, 0.21f)
            .Box(birch, 0.048f, 0.062f, 0.17f, bevel: 0.012f);
        pen.Barrel(Iron, 0.36f, reach, 0.011f).PistolGrip(birch).Magazine(Iron, 0.17f, 0.06f, 0.07f)
            .Rod(Iron, new(0, 0.112f, 0.36f), new(0, 0.1f, 0.48f), 0.009f, 4);
        pen.At(0, Bore, reach - 0.05f).Taper(Gunmetal, 0.014f, 0.055f, 0.028f, 0.01f, 0.01f);
        // The red glass sits 0.001 in front of the tube's rim at 0.17, so the two surfaces do not
        // share a plane.
        pen.At(0, 0.135f, 0).AlongZ().Lathe(Gunmetal, 6, (0.018f, 0.02f), (0.018f, 0.13f), (0.025f, 0.17f)).Up(0.171f)
            .Glow(0.7f).Disc(EnemyRed, 0.019f, 6);
    }
}
