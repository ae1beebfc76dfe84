/*
 * Checks what cloning does to references, listeners and creation callbacks. Turret holds
 * transforms directly, in a list of records and as dictionary keys, so the copy has to be remapped
 * in depth. One test clones a dormant template, the other a living object whose OnCreate has
 * already run.
 */
namespace Coverline.Tests.Scenes;

public sealed class CloneTests : EngineTest
{
    [Fact]
    public void Inner_references_follow_the_copy_and_outer_ones_stay()
    {
        var outside = new SceneObject("Outside").Transform;
        var template = Template.Create("Turret");
        var muzzle = template.AddChild("Muzzle").Transform;
        var original = template.Add(new Turret
        {
            Muzzle = muzzle,
            Target = outside,
            Mounts = [new Mount(muzzle)],
            Heat = { [muzzle] = 3 },
        });
        // The handler captures the template's muzzle; on the copy it has to move the copied muzzle
        // instead, which the positions below show.
        original.Fired.Bind(() => muzzle.LocalPosition += Vector3.Back);

        var copy = original.Clone(Vector3.One, Quaternion.Identity);
        copy.Fired.Invoke();

        var copiedMuzzle = copy.Transform.Child(0);
        Assert.Same(copiedMuzzle, copy.Muzzle);
        Assert.Same(copiedMuzzle, copy.Mounts[0].Point);
        Assert.Equal(3, copy.Heat[copiedMuzzle]);
        Assert.Same(outside, copy.Target);
        Assert.Equal((Vector3.Back, Vector3.Zero), (copiedMuzzle.LocalPosition, muzzle.LocalPosition));
        // The template was never created, so its BornAt is null. The copy reads (1, 1, 1), so its
        // pose must be set before OnCreate.
        Assert.Equal((Vector3.One, null), (copy.BornAt, original.BornAt));
    }

    [Fact]
    public void A_copy_of_a_living_object_does_not_double_the_listeners_it_adds_itself()
    {
        var original = Spawn<Turret>();
        var copy = original.Clone();

        // The original already listens to its own signal. Carrying that listener over would raise
        // original.Shots or make copy.Shots 2, as the copy's OnCreate adds its own.
        copy.Fired.Invoke();

        Assert.Equal((0, 1), (original.Shots, copy.Shots));
    }

    private sealed record Mount(Transform Point);

    private sealed class Turret : Component
    {
        public Transform? Muzzle { get; init; }

        public Transform? Target { get; init; }

        public List<Mount> Mounts { get; init; } = [];

        public Dictionary<Transform, int> Heat { get; } = [];

        public Signal Fired { get; } = new();

        public Vector3? BornAt { get; private set; }

        public int Shots { get; private set; }

        protected override void OnCreate()
        {
            BornAt = Transform.Position;
            Fired.Add(() => Shots++);
        }
    }
}
