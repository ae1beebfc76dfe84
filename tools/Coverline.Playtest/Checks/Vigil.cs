using Coverline.Content.Levels;

namespace Coverline.Playtest.Checks;

/// <summary>Watches every cover's targets from that cover, unaware and then alerted, to see whether they can be shot.</summary>
internal sealed class Vigil(GameDriver game, LevelSite site)
{
    private const float FrameRate = 4;

    /// <summary>Long enough for a patrol, and over before anyone grows nervous.</summary>
    private const float WatchSeconds = 30;

    private const float SpawningSeconds = 2;
    private const float RetreatSeconds = 8;

    // The shares of the time for which a target may be out of reach.
    private const float CalmTolerance = 0.5f;
    private const float AlertTolerance = 0.85f;

    private HeadlessHost Host => game.Host;

    public List<string> Keep()
    {
        var usualRate = Host.FrameRate;
        (Host.FrameRate, game.Player.Health) = (FrameRate, int.MaxValue);
        site.Covers.ForEach(cover => cover.SpawnPoint.SetActive(true));
        Host.Run(SpawningSeconds);

        var targets = site.Covers.SelectMany(TargetsOf).ToList();
        var calm = Watch(targets, CalmTolerance);
        Scene.FindAll<EnemyAnimationController>().ForEach(enemy => enemy.RunAlertMode(notifySomeoneElse: false));
        Host.Run(RetreatSeconds);
        Scene.FindAll<EnemyAdvancedContoller>().ForEach(enemy => enemy.DefuseBomb());
        var alerted = Watch([.. targets.Except(calm.Keys)], AlertTolerance);

        Host.FrameRate = usualRate;
        return
        [
            .. calm.Select(flaw => flaw.Key.Fault(flaw.Value)),
            .. alerted.Select(flaw => flaw.Key.Fault($"{flaw.Value} after the alarm")),
        ];
    }

    /// <summary>The targets that were out of reach for too long, each with the usual reason.</summary>
    private Dictionary<Target, string> Watch(List<Target> targets, float tolerance)
    {
        List<(Target Target, string Hindrance)> sightings = [];
        for (var frame = 0; frame < WatchSeconds * FrameRate; frame++)
        {
            Host.Step();
            sightings.AddRange(from target in targets let why = HindranceTo(target) where why is not null select (target, why));
        }

        return (from sighting in sightings
                group sighting.Hindrance by sighting.Target into hindrances
                let share = hindrances.Count() / (WatchSeconds * FrameRate)
                where share > tolerance
                let usual = hindrances.CountBy(why => why).MaxBy(count => count.Value).Key
                select (hindrances.Key, $"{usual} for {share:0%} of the time")).ToDictionary();
    }

    private IEnumerable<Target> TargetsOf(CoverSite cover)
    {
        var post = Lookout.At(cover);
        var spawners = cover.SpawnPoint.Owner.GetAllInChildren<EnemySpawner>().Where(spawner => spawner != cover.SpawnPoint);
        foreach (var (entry, spawner) in cover.Entry.Enemies.Zip(spawners).Where(enemy => !enemy.First.Extra))
            yield return new Target("this enemy", entry, Spotter.HeadOf(spawner.enemyObj!), spawner.Transform, post);

        if (cover.Entry.Hostage is { } hostage && Scene.Find<Hit_Lock>() is { } padlock)
            yield return new Target("the hostage's lock", hostage, padlock.Require<Collider>(), padlock.Transform, post);

        // A group of barrels is of use only if all of it can be shot, and it belongs to the last cover.
        if (!site.File.BarrelsTogether || cover != site.Covers[^1])
            yield break;
        foreach (var entry in site.File.Props.Where(prop => prop.Kind == PropKind.Barrel))
        {
            var place = site.Locate(entry.At);
            var barrel = Scene.FindAll<ExplosionObjects>().MinBy(one => Vector3.Distance(one.Transform.Position, place))!;
            yield return new Target("this barrel of the group", entry, barrel.Require<Collider>(), barrel.Transform, post);
        }
    }

    private string? HindranceTo(Target target)
    {
        var (eye, point) = (target.From.Eye, target.Mark.Bounds.Center);
        if (!target.From.Reaches(point))
            return "is outside the limits of the aim";
        if (!Sight.IsClear(eye, point))
            return "is hidden by the scenery";
        if (Sight.Endangers(eye, point))
            return "is in line with someone who must not be hit";

        // An enemy in front of it is shot first, and then no longer in the way.
        var struck = Sight.Targets(eye, point).FirstOrDefault(hit => !BelongsToAnotherCover(hit.Transform, target.From.Cover));
        var isReached = struck.IsEmpty || struck.Owner.Tag == Tags.Enemy || struck.Transform.IsChildOf(target.Root);
        return isReached ? null : "has another target in front of it";
    }

    private bool BelongsToAnotherCover(Transform thing, CoverSite cover) =>
        site.Covers.Any(other => other != cover && thing.IsChildOf(other.SpawnPoint.Transform));

    /// <param name="Root">A hit on anything under this counts as one on the target.</param>
    private sealed record Target(string Name, Authored Entry, Collider Mark, Transform Root, Lookout From)
    {
        public string Fault(string flaw) => Entry.Fault($"{Name} {flaw}").Message;
    }
}
