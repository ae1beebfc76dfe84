/*
 * Films shots and what they do, in two sittings on a small level written as YAML. Enter joins the
 * yard to the sitting's own enemies and props, launches the result, walks to the cover and hands
 * back a Marksman. Film then aims, fires and takes a numbered series of pictures. The order of the
 * shots matters, since they all fall in one running scene and each leaves its mark on it.
 */
namespace Coverline.Playtest.Shots;

/// <summary>A shot from its flash to the fall, and the props before and after they are hit.</summary>
internal static class ShootingShots
{
    /// <summary>
    /// The text ends inside the last step's cover, so what is joined to it goes on from there: a
    /// line indented by six spaces adds to the cover beside look, and one without indent starts a
    /// new key at the top, as props does.
    /// </summary>
    private const string Yard = """
        name: Forest1
        texts: { location: Yard, area: Yard, mission: Practise. }
        place:
          location: farm
          flats: [{ at: [0, 30], size: [60, 90], height: 0 }, { at: [0, -3], size: [6, 12], height: 3, edge: 6 }]
          pieces: [{ piece: barn, at: [-6, 64] }]
        path:
          - at: [0, -6]
          - at: [0, 0]
            cover:
              look: [0, 1, 40]
        """;

    private const string Props = """
              enemies: [{ at: [3, 46] }, { at: [-20, 70] }]
              hostage: { at: [-1, 30], bomb: 90 }
        props:
          - { kind: barrel, at: [1.5, 45] }
          - { kind: electricalBox, at: [-4, 46] }
          - { kind: load, at: [-1, 52] }
          - { kind: car, at: [5, 52], turn: 230, hits: 3 }
          - { kind: line, at: [-6, 40], to: [6, 41] }
          - { kind: barrier, at: [2.5, 36] }
          - { kind: generator, at: [-3.5, 37] }
          - { kind: bullseye, at: [-1, 41] }
          - { kind: crate, at: [4.5, 41] }
          - { kind: trap, at: [1.4, 28] }
          - { kind: moneyChest, at: [-1.8, 24] }
          - { kind: chest, at: [0, 24] }
          - { kind: mine, at: [1.6, 24] }
          - { kind: c4, at: [0, 21] }
        """;

    public static IEnumerable<Sitting> All => [new("shot", Shot), new("props", Targets)];

    private static void Shot(Shoot shoot)
    {
        var marksman = Enter(shoot, "      enemies: [{ at: [3, 42], type: armored }, { at: [-2, 40] }]");
        // Found once, before the first shot, so that an index goes on meaning the same head after
        // an enemy has fallen.
        var heads = Scene.FindAll<Hit_Head>();
        Film(shoot, marksman, () => new Vector3(0, 0, 36), "miss", 0, 0.02f, 0.02f, 0.2f);
        Film(shoot, marksman, Middle(heads[1]), "head", 0.15f, 0.4f);
        // This enemy is armored, so its head takes two shots: the first for the helmet, the next
        // for the fall.
        Film(shoot, marksman, Middle(heads[0]), "helmet", 0.3f, 0.6f);
        Film(shoot, marksman, Middle(heads[0]), "last", 0.2f, 0.3f, 0.35f, 0.35f, 0.3f, 0.25f, 0.35f, 0.9f);
    }

    private static void Targets(Shoot shoot)
    {
        var marksman = Enter(shoot, Props);
        // Aims without firing, so that the first picture shows the props still whole.
        marksman.AimAt(() => new Vector3(0, 0.5f, 33));
        shoot.Take("all");
        Film(shoot, marksman, Middle(Scene.Find<ExplosionMine>()!), "mine", 0.4f);
        Film(shoot, marksman, Middle(Scene.Find<Hit_Lock>()!), "lock", 0.5f);
        Film(shoot, marksman, Middle(Scene.Find<Hit_Bonus>()!), "load", 0.9f);
        // The car is given 3 hits in Props, so it takes this many shots; change the two together.
        for (var hit = 1; hit <= 3; hit++)
            Film(shoot, marksman, Middle(Scene.Find<Hit_Car>()!), $"car-{hit}", 0.45f);
        Film(shoot, marksman, Middle(Scene.Find<ExplosionObjects>()!), "barrel", 0.15f, 0.4f, 0.7f);
        Film(shoot, marksman, Middle(Scene.Find<ElectricalBoxObject>()!), "box", 0.25f);
    }

    private static Marksman Enter(Shoot shoot, string rest)
    {
        shoot.Game.Launch(level: 4, $"{Yard}\n{rest}");
        shoot.Game.WalkToCover();
        // The enemies may shoot back throughout the filming, and the player must outlast it.
        shoot.Game.Player.Health = int.MaxValue;
        return new Marksman(shoot.Game);
    }

    /// <summary>
    /// The bounds are read at each call, not once, so the aim follows a target that moves.
    /// </summary>
    private static Func<Vector3> Middle(Component target) => () => target.Require<Collider>().Bounds.Center;

    /// <summary>Fires, and takes a picture after each of some waits.</summary>
    private static void Film(Shoot shoot, Marksman marksman, Func<Vector3> target, string name, params float[] waits)
    {
        marksman.AimAt(target);
        marksman.Fire();
        // Each wait counts from the picture before it: 0, 0.02, 0.02 and 0.2 give pictures at 0,
        // 0.02, 0.04 and 0.24 seconds after the shot.
        foreach (var (index, wait) in waits.Index())
            shoot.Take($"{name}-{index + 1}", wait);
        // Lets the effects of this shot play on before the next one is aimed.
        shoot.Host.Run(1);
    }
}
