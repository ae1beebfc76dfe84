/*
 * Fires the weapons at placed targets and checks how many shots leave, from where, at what pace
 * and at whom. Several tests hang the trigger on Host.Stepped, which calls it step after step, so
 * limits on firing must come from the weapon itself. Shots are then found through the scene, by
 * tag or by mover type. The launcher tests share one mount, built by Launcher.
 */
using Aerwyn;

namespace Coverline.Game.Tests.Flight;

public sealed class WeaponTests : FlightTest
{
    [Fact]
    public void A_rack_fires_each_missile_it_shows_then_reloads_and_waits_for_the_next_volley()
    {
        var rack = At(0, 0, 0);
        // Offsets of 0, 1 and 2 along X let the check below tell which point a missile left from.
        List<Transform> points = [.. Enumerable.Range(0, 3).Select(i => rack.AddChild("Missile", Vector3.Right * i).Transform)];
        var weapon = rack.Add(new IWeapon { type = IWeapon.Type.Missile, Bullet = Shell(), BulletOut = points });
        (weapon.bulletsPerVolley, weapon.Target, weapon.EnemyInRange) = (3, At(0, 0, 9000), true);

        Host.Run(3.5f);
        Assert.Equal([0, 1, 2], InFlight().Select(missile => missile.Transform.Position.X));
        Assert.All(points, point => Assert.False(point.Owner.ActiveSelf));

        // EnemyInRange is still true after the reload, yet the count in flight stays at 3: full
        // ammunition alone does not start a new volley.
        weapon.Reload = true;
        Host.Run(2.5f);
        Assert.Equal((3, 3), (weapon.numberOfBullets, InFlight().Count));
        Assert.All(points, point => Assert.True(point.Owner.ActiveSelf));
    }

    [Fact]
    public void The_flare_special_throws_one_fan_and_floats_back_up()
    {
        var weapon = At(0, 3, 0).Add(new IWeapon { type = IWeapon.Type.Flare, Bullet = Shell(), numberOfBullets = 3 });
        // Flare is called over and over while the weapon sinks and rises, but only one fan of
        // three may appear.
        Host.Stepped += weapon.Flare;
        Until(() => weapon.usedSpecial, 1);
        // DeltaAngle brings a heading such as 350 degrees to -10, so the fan reads from left to
        // right.
        Assert.Equal([-10, 0, 10], InFlight().Select(flare => MathF.Round(Maths.DeltaAngle(0, flare.Transform.EulerAngles.Y))));
        Until(() => !weapon.landed, 1);
        Assert.Equal(3, weapon.Transform.Position.Y);
    }

    [Fact]
    public void A_seeker_finds_a_moving_target_after_its_delay_and_hits_it()
    {
        // This dummy is nearer than the truck, 20 against about 84, but lies behind the missile,
        // so the seeker must pass it over.
        Dummy(0, 0, -20);
        var truck = Dummy(25, 0, 80, size: 4).Add(new Damage { Health = 10 });
        var template = Round().Add(new IMoverMissile { Seeker = true, Speed = 1500, Noise = Vector3.One, Damping = 6 });
        var missile = template.Clone();
        // The handler goes on running after the hit has removed the truck, hence OrNull.
        Host.Stepped += () => truck.OrNull()?.Transform.Position += Vector3.Left * (4 * Time.Delta);

        Host.Step(40);
        Assert.Null(missile.Target);
        Until(() => missile.Target == truck.Owner, 1);
        Until(() => !truck.Exists(), 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_homing_missile_chases_until_close_and_can_then_be_dodged(bool faceTarget)
    {
        var quarry = At(20, 0, 20, "Player").Transform;
        var missile = Spawn<HomingMissile>(it => (it.targetTag, it.faceTarget, it.rotationSpeed) = ("Player", faceTarget, 3));
        Until(() => !missile.isFollowingTarget, 3);
        // The quarry jumps back to the missile's starting point once the chase is over. A missile
        // that still homed would turn round; this one flies on past 24 on both axes.
        quarry.Position = Vector3.Zero;
        Host.Run(1);
        Assert.True(missile.Transform.Position is { X: > 24, Z: > 24 });
    }

    [Fact]
    public void A_launcher_locks_marks_fires_at_its_pace_and_reloads()
    {
        At(0, 0, -5, Camera.MainTag).Add<Camera>();
        // An enemy behind the launcher, and much nearer than the other, must not be locked.
        At(0, 0, -10, "Enemy");
        var enemy = At(10, 0, 100.2f, "Enemy");
        var (controller, launcher) = Launcher();
        launcher.TargetLockedTexture = Texture.FromPattern("lock", 9, 9, _ => Color.White);

        // Locking takes between 1.9 and 2.1 s: there is no target yet at the first check, and it
        // must come within the next 0.2 s.
        Host.Run(1.9f);
        Assert.Null(launcher.target);
        Until(() => launcher.target == enemy, 0.2f);
        var mark = Camera.Main!.WorldToScreen(enemy.Transform.Position);
        // The 9 by 9 mark is centred on the enemy's screen point, so its corner lies 4 pixels
        // before it on both axes.
        Assert.Equal(new Rect(mark.X - 4, mark.Y - 4, 9, 9), Overlay.Marks[0].Area);

        var firstShot = Time.Scaled;
        Host.Stepped += controller.LaunchWeapon;
        Until(() => launcher.Reloading, 1);
        // Ammo is 3 and the trigger is pulled on all steps, so this span measures the launcher's
        // own pace over three missiles.
        Assert.InRange(Time.Scaled - firstShot, 0.4f, 0.5f);
        Assert.Equal([enemy, enemy, enemy], Scene.FindAll<IMoverMissile>().Select(missile => missile.Target2));
        Assert.Null(launcher.target);

        // The trigger has to be let go first, or the launcher would fire again after reloading and
        // Ammo would fall below 10.
        Host.Stepped -= controller.LaunchWeapon;
        Host.Run(1.05f);
        Assert.Equal((false, 10), (launcher.Reloading, launcher.Ammo));
    }

    [Fact]
    public void Only_the_current_launcher_is_active()
    {
        var (controller, first) = Launcher();
        var second = controller.WeaponLists[1]!;
        controller.SwitchWeapon();
        Host.Step();
        Assert.Equal((false, true), (first.OnActive, second.OnActive));

        // No launcher has index 7. The call must do no harm, and the next switch must still wrap
        // from the second launcher to the first.
        controller.LaunchWeapon(7);
        controller.SwitchWeapon();
        Assert.Same(first, controller.GetCurrentWeapon());
    }

    /// <summary>A mount with two launchers. The first has more launch points than shell ports.</summary>
    private static (IWeaponController, IWeaponLauncher) Launcher()
    {
        var mount = At(0, 0, 0);
        var launcher = mount.AddChild("Pod")
            .Add(new IWeaponLauncher { Seeker = true, Ammo = 3, Shell = Template.Create("Case") });
        launcher.Missile = Round().Add(new IMoverMissile { Noise = Vector3.Zero }).Transform.Owner;
        launcher.MissileOuter = [.. Enumerable.Range(1, 3).Select(i => mount.AddChild("Tube", Vector3.Right * i).Transform)];
        // With one port for three tubes, using a tube's index on the ports would run past the end
        // at the second tube.
        launcher.ShellOuter = [mount.AddChild("Port").Transform];
        mount.AddChild("Spare").Add<IWeaponLauncher>();
        // The controller is added last, when both launchers already hang under the mount in the
        // order that WeaponLists shows.
        return (mount.Add<IWeaponController>(), launcher);
    }
}
