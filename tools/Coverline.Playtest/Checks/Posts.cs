using Coverline.Content.Characters;
using Coverline.Content.Levels;
using Coverline.Content.Player;

namespace Coverline.Playtest.Checks;

/// <summary>
/// Whether an enemy can be shot at every post where he may stop to fight, wherever the watch of the <see cref="Vigil"/>
/// happened to find him. An alerted enemy fights at the next post of his patrol, or at the stops of his retreat.
/// </summary>
internal sealed class Posts(LevelSite site)
{
    /// <summary>Where the hit capsules of a man who stands facing +Z lie from his feet: each one's middle and ends.</summary>
    private static Vector3[] Figure => field ??= Stand();

    public IEnumerable<string> Hidden() =>
        from cover in site.Covers
        let lookouts = LookoutsAt(cover)
        from enemy in cover.Entry.Enemies.Where(enemy => !enemy.Extra)
        from post in StopsOf(enemy)
        where !IsSeen(site.Locate(post.At), cover, lookouts)
        select post.Fault($"an enemy at {site.Locate(post.At):0.0} is hidden from his cover's scope, and so cannot be shot there")
            .Message;

    /// <summary>The Vigil watches an enemy where he starts. A retreat is only run through, but where it stops.</summary>
    private static IEnumerable<Post> StopsOf(EnemyEntry enemy) =>
        enemy.Patrol.Concat(enemy.Retreat.Where(post => post.Fight is not null || ReferenceEquals(post, enemy.Retreat[^1])));

    /// <summary>The eye in the scope, and the eye upright over the cover, from which scattered scenery keeps away.</summary>
    private static Lookout[] LookoutsAt(CoverSite cover)
    {
        var scope = Lookout.At(cover);
        return [scope, scope.From(cover.Position + Vector3.Up * PlayerRig.EyeHeight)];
    }

    /// <summary>Some part of an enemy who stands here facing the cover is within the aim's limits and clear of scenery.</summary>
    private static bool IsSeen(Vector3 feet, CoverSite cover, Lookout[] lookouts)
    {
        var facing = Quaternion.LookRotation((cover.Position - feet).Flat);
        return Figure.Select(part => feet + facing * part)
            .Any(point => lookouts.Any(lookout => lookout.Reaches(point) && Sight.IsClear(lookout.Eye, point)));
    }

    /// <summary>A skeleton at rest stands upright with its arms hanging, and wears the hit capsules of every enemy.</summary>
    private static Vector3[] Stand()
    {
        var body = Template.Create("Standing figure");
        var rig = new HumanRig(body, EnemyAnimations.Graph);
        rig.AddHitColliders();
        var parts = rig.HitColliders.OfType<CapsuleCollider>().SelectMany(Spine).ToArray();
        body.DestroyNow();
        return parts;
    }

    private static IEnumerable<Vector3> Spine(CapsuleCollider capsule)
    {
        var bone = capsule.Transform;
        var middle = bone.Position + bone.Rotation * capsule.Center;
        var axis = capsule.Axis switch { CapsuleAxis.X => Vector3.Right, CapsuleAxis.Z => Vector3.Forward, _ => Vector3.Up };
        var reach = bone.Rotation * axis * Math.Max(0, capsule.Height / 2 - capsule.Radius);
        return [middle, middle + reach, middle - reach];
    }
}
