/*
 * Sets single actors going in a level and checks how they move and shoot over time: a tank, allies
 * and sharks, a simple walker and an enemy bullet. Face builds the cover from YAML fragments, and
 * the walker and the bullet are added to the level by hand. The tests then run for a fixed time or
 * await a condition with a timeout.
 */
using Coverline.Content.Characters;

namespace Coverline.Tests.Enemies;

public sealed class ActorTests : FightTest
{
    private const string Sentry = "{ at: [-8, 35] }";

    [Fact]
    public void A_woken_tank_swings_round_and_fires_over_the_cover_every_three_seconds()
    {
        Face(Sentry, cover: "tanks: [{ at: [8, 50], wait: 2 }]");
        var tank = Scene.Find<TankController>()!;
        // Counts the rounds now lying under the level, not the shots fired, so it relies on rounds
        // staying in the scene while the test runs.
        int Rounds() => Game.Level.Transform.Children.ToArray().Count(child => child.Name == "Tank round(Clone)");

        Host.Run(4);
        Assert.Equal(0, Rounds());
        Game.Await(() => Rounds() == 1, timeout: 1.5f);
        Host.Run(6.2f);
        // The first round comes between 4 and 5.5 seconds. The next two follow 3 and 6 seconds
        // later, both inside the 6.2 run here.
        Assert.Equal(3, Rounds());
        var (gun, overhead) = (tank.FirePoint!.Transform, Game.Player.Transform.Position + Vector3.Up * 7);
        Assert.InRange(Vector3.Angle(gun.Forward, overhead - gun.Position), 0, 3);

        tank.hp = 0;
        // Longer than what is left of the three-second interval, so a living tank would have fired
        // again.
        Host.Run(3.2f);
        Assert.Equal(3, Rounds());
    }

    [Fact]
    public void Walkers_and_sharks_come_back_to_their_start()
    {
        Face(Sentry, """
            allies: [{ at: [3, 35], does: loop_AllyWalkTalkingOnPhone }, { at: [6, 35], does: walkingLinear180Long }]
            sharks: [{ at: [0, 0, 90] }]
            """);
        var (walkers, shark) = (Scene.FindAll<DuskelAllyController>(), Scene.Find<SharkController>()!);

        // The walker must first get well away, or the wait for its return would end at once at the
        // start.
        Game.Await(() => DistanceTo(walkers[0], 3, 35) > 7);
        Game.Await(() => DistanceTo(walkers[0], 3, 35) < 0.1f, timeout: 5);
        Game.Await(() => DistanceTo(walkers[1], 6, 35) < 0.1f, timeout: 11);
        Game.Await(() => shark.Transform.Position.X > 70);
        Game.Await(() => shark.Transform.Position.X < 1, timeout: 5);
    }

    [Fact]
    public void The_simple_walker_roams_on_the_ground()
    {
        Face(Sentry);
        var body = Game.Level.Owner.AddChild("Walker", new(0, 2, 20));
        body.Add(new CharacterController { Height = 1.8f, Radius = 0.3f, Center = Vector3.Up * 0.9f });
        var clips = body.Add(new ClipPlayer { Clips = EnemyAnimations.WalkerClips });
        body.Add(new Enemy { AnimationObject = clips, PatolDistance = 5, AiDelayMax = 2 });

        Game.Await(() => body.Transform.Position.Z < 10);
        Assert.Equal(1, body.Transform.Position.Y, 0.2f);
    }

    [Fact]
    public void An_enemy_bullet_ends_at_the_player()
    {
        Face(Sentry);
        // Starts three metres behind the player on the z axis and slightly above his position.
        var bullet = Game.Level.Owner.AddChild("Bullet", Game.Player.Transform.Position + new Vector3(0, 0.15f, -3));
        bullet.Add(new EnemyBullet { BodyHitFX = Template.Create("Thud") });

        Game.Await(() => Scene.FindByName("Thud(Clone)") is not null, timeout: 1);
        Assert.True(bullet.IsDestroyed);
    }
}
