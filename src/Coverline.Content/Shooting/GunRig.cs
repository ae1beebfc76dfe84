using Coverline.Content.Characters;
using Coverline.Content.Sound;
using Coverline.Content.Weapons;

namespace Coverline.Content.Shooting;

/// <summary>The gun of the first-person rig: a bolt action with one clip a level.</summary>
public static class GunRig
{
    public static Gun Build(SceneObject holder, PlayerFigure figure)
    {
        var owner = holder.AddChild("Gun");
        owner.AddChild(GunAnimations.Body);
        owner.Add(new Animator { Graph = GunAnimations.Graph });
        owner.Add(new AudioSource { PlayOnAwake = false, Volume = 0.5f });

        // Beside the rig, so that a flash is not cut short when the rig is put away.
        var muzzle = holder.Transform.Root.Owner.AddChild("Muzzle Point");
        ShotEffects.PistolFlash.Clone(muzzle.Transform);

        var gun = owner.Add(new GunMecanim
        {
            Bullets = ProjectileTemplates.Rocket,
            sniperBullet = ProjectileTemplates.SniperBullet,
            pistolBullet = ProjectileTemplates.PistolBullet,
            shotPoint = figure.RocketMuzzle.Owner,
            SnipershotPoint = figure.SniperMuzzle.Owner,
            PistolshotPoint = figure.PistolMuzzle.Owner,
            MuzzlePoint = muzzle.Transform,
            MuzzleFX = ShotEffects.MuzzleFlash,
            InfinityAmmo = false,
            AmmoPack = 0,
            SoundBoltStart = Sounds.BoltOpen,
            SoundBoltEnd = Sounds.BoltClose,
            SoundReloadStart = Sounds.MagazineOut,
            SoundReloadEnd = Sounds.MagazineIn,
        });
        muzzle.Add(new MuzzleAnchor { Gun = gun });
        return gun;
    }
}
