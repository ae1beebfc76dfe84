/*
 * Plays two short fights on a level written out as text and takes pictures at their turning
 * points. Both sittings begin with Arrive, which launches the yard, walks to cover and returns a
 * marksman with the list of enemies. After that they alternate between aiming, firing, waiting for
 * a state of the game and taking a picture, so each step relies on what the steps before it did to
 * the scene.
 */
namespace Coverline.Playtest.Shots;

/// <summary>Enemies at work, under fire and dead, and the people around them.</summary>
internal static class FightShots
{
    /// <summary>
    /// The sittings pick enemies by index from the list that Arrive returns, so adding or moving an
    /// enemy here can change who is aimed at.
    /// </summary>
    private const string Yard = """
        name: Forest1
        texts: { location: Yard, area: Yard, mission: Fight }
        scope: 14
        place:
          location: farm
          flats:
            - { at: [0, -3], size: [8, 10], height: 3, edge: 10 }
            - { at: [0, 40], size: [30, 26], height: 1, paving: dirt }
          pieces: [{ piece: log-pile, at: [0, 1.2] }, { piece: crates, at: [-2, 43] }]
        allies: [{ at: [-3.5, 50], to: [1, 50], count: 4, does: smallFlag }]
        path:
          - at: [0, -6]
          - at: [0, 0]
            cover:
              hostage: { at: [2.5, 36], bomb: 60 }
              tanks: [{ at: [7, 52] }]
              enemies:
                - { at: [-0.5, 34], idle: smoke }
                - { at: [-3, 37], type: armored, skin: modular2 }
                - { at: [1, 42], type: rocket, skin: soldat }
                - { at: [-5, 41], carries: barrel, gait: carry, patrol: [[-7, 44]] }
                - { at: [4.5, 41], carries: remote, skin: businnessman }
        """;

    public static IEnumerable<Sitting> All => [new("fight", Fight), new("head-shot", HeadShot)];

    private static void Fight(Shoot shoot)
    {
        var (marksman, enemies) = Arrive(shoot);
        shoot.Take("cover", after: 2);
        // The target is given as a function, so that its position can be read when it is needed
        // and not just once.
        marksman.AimAt(() => Scene.Find<Hit_Lock>()!.Transform.Position);
        shoot.Take("hostage", after: 0);
        marksman.Fire();
        shoot.Take("freed", after: 1);

        var leg = enemies[1].Transform.FindDeep("Hip_L")!.Require<Collider>();
        marksman.AimAt(() => leg.Bounds.Center);
        marksman.Fire();
        shoot.Take("wounded", after: 0.45f);

        enemies.ForEach(enemy => enemy.RunAlertMode(false));
        // Waits for a real muzzle flash rather than a fixed time, since the moment of the shot
        // depends on the enemy.
        shoot.Game.Await(() => enemies[0].Require<EnemyAdvancedContoller>().MuzzleFX.IsPlaying);
        // An otherwise empty object far to one side stands in as the source of the hit, which
        // needs a transform to come from.
        shoot.Game.Player.OnHit(shoot.Game.Level.Owner.AddChild("Flanker", new(30, 3, 10)).Transform, 1);
        shoot.Take("return-fire", after: 0.06f);
        shoot.Game.Await(() => shoot.Game.Player.dead);
        shoot.Take("bombed", after: 0.4f);
    }

    private static void HeadShot(Shoot shoot)
    {
        var (marksman, enemies) = Arrive(shoot);
        var head = enemies[0].GetInChildren<Hit_Head>()!.Require<Collider>();
        marksman.AimAt(() => head.Bounds.Center);
        shoot.Take("aim", after: 0);
        marksman.Fire();
        shoot.Take("hit", after: 0.15f);
        // The waits follow one another: 0.15, then 0.3, then 1.5, which puts the last picture
        // about 1.95 after the shot.
        shoot.Take("falling", after: 0.3f);
        shoot.Take("fallen", after: 1.5f);
    }

    private static (Marksman, List<EnemyAnimationController>) Arrive(Shoot shoot)
    {
        shoot.Game.Launch(level: 2, Yard);
        shoot.Game.WalkToCover();
        return (new Marksman(shoot.Game), Scene.FindAll<EnemyAnimationController>());
    }
}
