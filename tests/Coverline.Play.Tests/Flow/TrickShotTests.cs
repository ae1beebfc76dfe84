/*
 * Launches the shipped files of early levels, walks to the first cover and checks that one or two
 * well-placed rounds do what the mission promises. Arrive returns the marksman only after the
 * cover is reached, so a test can shoot at once.
 */
using Coverline.Playtest;

namespace Coverline.Tests.Flow;

/// <summary>The shots that the early levels' mission texts promise, made in those levels.</summary>
public sealed class TrickShotTests : PlayTest
{
    [Theory]
    [InlineData(4, typeof(ExplosiveProp), 1)]
    [InlineData(7, typeof(Hit_Bonus), 2)]
    public void One_round_in_the_right_prop_leaves_only_the_lookouts(int level, Type prop, int lookouts)
    {
        Arrive(level).Shoot(Scene.FindAll<AsBulletHiter>().First(prop.IsInstanceOfType).Require<Collider>());
        Host.Run(3);
        Assert.Equal(lookouts, EnemyManager.Instance.enemyList.Count);
    }

    [Fact]
    public void Two_rounds_stop_the_payroll_car()
    {
        var marksman = Arrive(level: 9);
        var car = Scene.Find<Getaway>()!;
        var parked = car.Transform.Position;
        // The wait for the car to drive off happens under fire, and a dead player would end the
        // level before the shots.
        Game.Player.Health = int.MaxValue;
        Game.Await(() => Vector3.Distance(car.Transform.Position, parked) > 10);
        for (var round = 0; round < 2; round++)
            marksman.Shoot(car.GetInChildren<Hit_Car>()!.Require<Collider>());

        Host.Run(35);
        // No outcome after 35 seconds means that the car has not escaped and the player has not
        // lost.
        Assert.Null(Game.Outcome);
    }

    private Marksman Arrive(int level)
    {
        Game.LaunchFile(level);
        Game.WalkToCover();
        Host.Run(1);
        return new Marksman(Game);
    }
}
