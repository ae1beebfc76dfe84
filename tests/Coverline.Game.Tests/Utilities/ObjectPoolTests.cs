/*
 * Checks how copies of a template are handed out, returned and reused. The constructor spawns a
 * pool holding one spare of the spark template, and Spawn, Recycle and RecycleDelay are then
 * called on the objects themselves. Spares are children of the pool's transform, so the tests
 * reach them there.
 */
namespace Coverline.Tests.Utility;

public sealed class ObjectPoolTests : EngineTest
{
    private readonly SceneObject spark = Template.Create("Spark");
    private readonly ObjectPool pool;

    public ObjectPoolTests() => pool = Spawn<ObjectPool>(made => made._pool = [new(spark, 1)]);

    [Fact]
    public void Spare_copies_are_used_first_and_the_pool_keeps_those_it_had_to_add()
    {
        var spare = pool.Transform.Child(0).Owner;
        Assert.Same(spare, spark.Spawn());
        // A copy in use leaves the pool's transform; recycling switches it off and puts it back
        // there.
        Assert.Null(spare.Transform.Parent);

        var added = spark.Spawn();
        Assert.NotSame(spare, added);
        added.Recycle();
        Assert.Equal((false, pool.Transform), (added.ActiveSelf, added.Transform.Parent));

        var parent = new SceneObject("Car") { Transform = { Position = new Vector3(5, 0, 0) } }.Transform;
        Assert.Same(added, spark.Spawn(new Vector3(1, 2, 3), Quaternion.Identity, parent));
        Assert.Equal((true, parent), (added.ActiveInHierarchy, added.Transform.Parent));
        // The position is in world space: under a parent at X 5, a local reading would have put
        // the copy at X 6.
        AssertNear(new Vector3(1, 2, 3), added.Transform.Position);
    }

    [Fact]
    public void A_destroyed_copy_is_never_handed_out()
    {
        pool.Transform.Child(0).Owner.DestroyNow();

        Assert.True(spark.Spawn().ActiveInHierarchy);
    }

    [Fact]
    public void Copies_of_a_template_that_is_switched_off_are_not_handed_out_twice()
    {
        // These copies start switched off, so being inactive cannot be taken as a sign that a copy
        // is free.
        var smoke = Template.Build("Smoke", root => root.SetActive(false));

        Assert.NotSame(smoke.Spawn(), smoke.Spawn());
    }

    [Fact]
    public void A_delayed_recycling_waits_in_game_time_and_reports_an_object_that_has_gone()
    {
        var (kept, lost) = (spark.Spawn(), spark.Spawn());
        kept.RecycleDelay(1);
        lost.RecycleDelay(1);
        lost.DestroyNow();

        Time.Scale = 0.5f;
        // At half speed 1.5 seconds are 0.75 of game time, short of the delay; one more second
        // brings it to 1.25.
        Host.Run(1.5f);
        Assert.True(kept.ActiveSelf);

        Host.Run(1);
        Assert.False(kept.ActiveSelf);
        // The destroyed copy's delay still runs out, and it ends in this log entry, not in an
        // exception.
        ExpectLog("<OBJECTPOOL> <RECYLE> Gameobject NULL");
    }
}
