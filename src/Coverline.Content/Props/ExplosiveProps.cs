/*
 * Gives objects the mesh, collider and handler with which they explode, mostly through the steps
 * in PropParts. Barrel, ElectricalBox and Mine end in Shootable with the ExplosionObject tag,
 * after the parts that their handlers refer to are built. RemoteCharge gets a C4Detonator instead,
 * and no collider.
 */
using Coverline.Content.Characters;
using Coverline.Content.Modelling;
using Coverline.Content.Shooting;
using Coverline.Content.Sound;

namespace Coverline.Content.Props;

/// <summary>Makes an empty object into something that blows up.</summary>
public static class ExplosiveProps
{
    /// <summary>Kills any enemy, and tosses a barrel some eight metres high.</summary>
    public const float UsualPower = 2500;

    private const float PushReach = 14;

    public static ExplosionObjects Barrel(SceneObject barrel, float power = UsualPower)
    {
        // The centre of mass is at half height but a little off the axis, so a push through the
        // middle also makes the barrel tumble.
        barrel.Shaped(PropModels.Barrel).Loose(mass: 4).CenterOfMass = new Vector3(0.06f, 0.55f, 0.04f);
        return barrel.Shootable(tag: Tags.ExplosionObject, handler: BarrelCharge(power));
    }

    /// <summary>
    /// Builds a new handler that is tied to no object, so something other than a plain barrel can
    /// go off like one.
    /// </summary>
    public static ExplosionObjects BarrelCharge(float power = UsualPower) => new()
    {
        explosionPower = power,
        radiusexp = PushReach,
        explosionEffects = [BlastEffects.Explosion],
        Sounds = [Impacts.ByType[HitObjectType.Metal]],
    };

    /// <summary>
    /// It gets no rigid body, unlike a barrel, so a blast does not throw it.
    /// </summary>
    public static void ElectricalBox(SceneObject box, float power = UsualPower) =>
        box.Shaped(PropModels.ElectricalBox).Shootable(tag: Tags.ExplosionObject, handler: new ElectricalBoxObject
        {
            explosionPower = power,
            radiusexp = PushReach,
            explosionEffects = [BlastEffects.Discharge],
            FXPOS = box.AddChild("Discharge", Vector3.Up * 1.3f),
            shootLockArrow = box.AddMarker(Vector3.Up * 2.4f, Palette.WarningYellow),
        });

    public static ExplosionMine Mine(SceneObject mine)
    {
        var scrap = mine.AddChild("Scrap");
        scrap.Add(new Exploder { MinExplosionForce = 4, MaxExplosionForce = 9 });
        // The pieces climb in a spiral, from 0.2 metres high at 0 degrees to 1.45 at 300. That
        // sets neighbours about 0.47 apart; solid boxes that overlapped would shove each other
        // once loose.
        for (var i = 0; i < 6; i++)
            scrap.AddChild("Piece", Quaternion.Euler(0, 60 * i, 0) * new Vector3(0, 0.2f + 0.25f * i, 0.4f))
                .Shaped(PropModels.Scrap).Loose(mass: 1);

        var crater = mine.AddHidden("Crater", PropModels.Crater);
        var lid = mine.AddChild("Lid", Vector3.Up * 0.3f).Shaped(PropModels.Scrap).Loose(mass: 1.5f).Owner;
        // Scrap and lid are switched off once complete, so they neither show nor collide until
        // something activates them.
        scrap.SetActive(false);
        lid.SetActive(false);

        // Covers the mine and its sign together: x runs from -0.5 to 0.8, and the sign's diamond
        // ends at 0.55 + 0.22 = 0.77.
        mine.Add(new BoxCollider { IsTrigger = true, Center = new(0.15f, 0.5f, 0), Size = new(1.3f, 1, 0.9f) });
        return mine.Shootable(tag: Tags.ExplosionObject, handler: new ExplosionMine
        {
            explosionPos = mine.Transform,
            explosionEffects = [BlastEffects.SmallExplosion],
            closingObjects = [mine.AddMesh("Mine", PropModels.Mine)],
            truck = [crater, scrap],
            ragdollObjects = [lid],
            Sounds = [Sounds.Explosions[1]],
        });
    }

    /// <summary>The charge of an enemy who carries a remote control. It cannot be shot.</summary>
    public static void RemoteCharge(SceneObject charge)
    {
        var blast = charge.AddChild("Blast");
        // PlayOnAwake is cleared on the copy before it moves under the charge, so that it does not
        // go off by itself there. Without keepWorldPose it lands at the blast's own place.
        BlastEffects.Explosion.Clone(Template.Create("Charge").Transform).Each(system => system.PlayOnAwake = false)
            .Transform.SetParent(blast.Transform, keepWorldPose: false);
        charge.Add(new MeshRenderer { Mesh = PropModels.Charge });
        charge.Add(new C4Detonator
        {
            ExplosionParticleParent = blast.Transform,
            explosionAudio = charge.Add(new AudioSource { PlayOnAwake = false, Clip = Sounds.Explosions[0] }),
            Glow = charge.AddChild("Glow", Vector3.Up * 0.5f)
                .Add(new Billboard { Additive = true, Color = Palette.EnemyRed, Size = new(0.6f), LeastScreenSize = 24 }).Owner,
        });
    }
}
