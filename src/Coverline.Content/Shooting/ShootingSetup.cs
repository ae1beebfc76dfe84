/*
 * Fills the tables that turn a hit into its sound and effect, then adds the on-screen feedback and
 * an action camera. Build is the entry: it sets the hit effects on the scene's HitObjectManager,
 * adds a BulletHitFXManager for shots into scenery and lets ShotFeedbackLayout make its own
 * canvas. The effect templates come from ShotEffects and BlastEffects, so a change to how a hit
 * looks belongs there, while the choice of which surface gets which belongs here.
 */
using Coverline.Content.Sound;
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Shooting.ShotEffects;

namespace Coverline.Content.Shooting;

/// <summary>
/// Puts what shots need into the game scene: the effects of each surface, the feedback on screen, and the action camera.
/// </summary>
public static class ShootingSetup
{
    /// <summary>
    /// These kinds share the one Ricochet template. A kind must be listed once, since ToDictionary
    /// throws on a repeated key.
    /// </summary>
    private static readonly HitObjectType[] Machines =
    [
        HitObjectType.Metal, HitObjectType.Tank, HitObjectType.Car, HitObjectType.Heli, HitObjectType.Air, HitObjectType.Truck,
        HitObjectType.Ship, HitObjectType.Train, HitObjectType.Building,
    ];

    public static void Build(SceneObject managers)
    {
        managers.GetOrAdd<HitObjectManager>().hitFx = HitEffects();
        managers.Add(new BulletHitFXManager { FXList = SceneryImpacts() });
        ShotFeedbackLayout.Build();

        var actionCamera = new SceneObject("Action Camera");
        actionCamera.Add(new Camera { Enabled = false });
        // The preset in the inner call is added to the object before the AsActionCamera that
        // refers to it.
        actionCamera.Add(
            new AsActionCamera { HaveAnotherTimeSytem = true, ActionPresets = [actionCamera.Add<AsActionPreset>()] });
    }

    /// <summary>A kind's effects are numbered by the table that they are in.</summary>
    private static List<Dictionary<HitObjectType, SceneObject>> HitEffects() =>
    [
        new(Machines.ToDictionary(kind => kind, _ => Ricochet))
        {
            // These join the copied machine entries, so table 0 answers for machines, fire and
            // explosions. Tables 1 to 3 hold Explosion alone, which gives an explosion four
            // effects and fire one.
            [HitObjectType.Fire] = BlastEffects.Fire,
            [HitObjectType.Explosion] = BlastEffects.Explosion,
        },
        new() { [HitObjectType.Explosion] = BlastEffects.SmallExplosion },
        new() { [HitObjectType.Explosion] = BlastEffects.Fire },
        new() { [HitObjectType.Explosion] = BlastEffects.Smoke },
    ];

    /// <summary>
    /// Sound and look are picked apart: Wall and Wall_Crack share the Wall sound but differ in dust
    /// and chips. Null has a sound and no effect.
    /// </summary>
    private static Dictionary<BulletHitFXType, BulletHitFX> SceneryImpacts() => new()
    {
        [BulletHitFXType.None] = Of(HitObjectType.Ground, Impact(Sand, Bark)),
        [BulletHitFXType.Null] = new(Sounds.BulletFly, null),
        [BulletHitFXType.Target] = Of(HitObjectType.Human, Impact(Cream)),
        [BulletHitFXType.Barel] = Of(HitObjectType.Metal, Impact(Steel, Rust, sparks: true)),
        [BulletHitFXType.Wood] = Of(HitObjectType.Wood, Impact(PaleWood, Wood)),
        [BulletHitFXType.Wall] = Of(HitObjectType.Wall, Impact(PaleStone, Concrete)),
        [BulletHitFXType.Wall_Snow] = Of(HitObjectType.Ground, Impact(Snow, Ice)),
        [BulletHitFXType.Wall_Crack] = Of(HitObjectType.Wall, Impact(Cream, Brick)),
        [BulletHitFXType.Metal] = Of(HitObjectType.Metal, Impact(Steel, sparks: true)),
        [BulletHitFXType.Rubber] = Of(HitObjectType.Default, Impact(DarkStone, Rubber)),
        [BulletHitFXType.Rock] = Of(HitObjectType.Rock, Impact(PaleStone, DarkStone, sparks: true)),
        [BulletHitFXType.SandBag] = Of(HitObjectType.Ground, Impact(Sand)),
    };

    private static BulletHitFX Of(HitObjectType sound, SceneObject effect) => new(Impacts.ByType[sound], effect);
}
