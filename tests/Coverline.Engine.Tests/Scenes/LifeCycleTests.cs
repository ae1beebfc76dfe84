/*
 * Pins down when component callbacks run, how scenes and levels are swapped in, and how faults are
 * contained. Probe writes a word for each callback into a list shared with the test, and the tests
 * compare that list after stepping the host. Drain empties it between phases, so each comparison
 * covers only what happened since the last one.
 */
namespace Coverline.Tests.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Callbacks_come_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        // At this rate each of the steps below holds exactly one fixed update, which the expected
        // lists rely on.
        Host.FrameRate = 40;
        var probe = Spawn<Probe>(probe => probe.Calls = calls);
        Assert.Equal(["create", "enable"], Drain());

        Host.Step();
        Assert.Equal(["start", "fixed", "update", "late"], Drain());

        // Destroy only marks the object: the probe still gets a full frame of callbacks before it
        // is disabled and destroyed.
        probe.Owner.Destroy();
        Assert.True(probe.Exists());
        Host.Step();
        Assert.Equal(["fixed", "update", "late", "disable", "destroy"], Drain());
        Assert.False(probe.Exists() || probe.Owner.Exists() || probe.Transform.Exists());
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_start_runs_once()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        // Under an inactive parent, adding the component must not create it, and Scene.Find must
        // not see it.
        parent.AddChild("Child").Add(new Probe { Calls = calls });
        Host.Step();
        Assert.Empty(calls);
        Assert.Null(Scene.Find<Probe>());

        for (var i = 0; i < 2; i++)
        {
            parent.SetActive(true);
            Host.Step();
            parent.SetActive(false);
        }

        // The first round gives create, enable, start and disable; the second adds only enable and
        // disable. Per-frame calls are filtered out, as their number does not matter here.
        Assert.Equal(["create", "enable", "start", "disable", "enable", "disable"],
            calls.Where(call => call is not ("fixed" or "update" or "late")));
    }

    [Fact]
    public void A_fault_ends_only_its_own_call()
    {
        // Faulty throws in its OnUpdate during the same step in which the probe must still get its
        // own.
        Spawn<Faulty>();
        Spawn<Probe>(probe => probe.Calls = calls);
        Host.Step();

        ExpectLog("out of order");
        Assert.Contains("update", calls);
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_that_is_not_kept()
    {
        Host.Launch(new GameDefinition
        {
            Scenes = [new("First", () => _ = new SceneObject("Old")), new("Second", () => _ = new SceneObject("New"))],
            BeforeFirstScene = [() => new SceneObject("Kept").KeepAcrossScenes()],
        });
        var load = SceneLoader.Load(1);
        load.AllowActivation = false;
        Host.Step(5);
        // While activation is held back, progress stays at 0.9 however many frames pass, and the
        // load is not done.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        Until(() => load.IsDone);
        // Old went with the first scene, while Kept was marked to outlive scene changes.
        Assert.Equal(["Kept", "New"], Scene.Roots.ToArray().Select(root => root.Name));
    }

    [Fact]
    public void A_level_that_fails_to_build_reports_why_and_leaves_nothing()
    {
        LevelAssets.Builder = (_, root) =>
        {
            // The probe is added before the failure, so an empty call list shows that a half-built
            // level never comes to life.
            root.Add(new Probe { Calls = calls });
            throw new FormatException("no path");
        };
        var handle = LevelAssets.Instantiate("broken");
        Until(() => handle.IsDone);

        Assert.Equal("no path", handle.Failure?.Message);
        Assert.Empty(calls);
        Assert.Equal(0, Scene.Roots.Length);
    }

    [Fact]
    public void A_call_by_name_climbs_the_hierarchy()
    {
        var child = Spawn<Probe>(probe => probe.Calls = calls).Owner.AddChild("Child");

        // Only the parent has a Hurt method: the upward call finds it there, while the plain call
        // looks at the child alone and reports false.
        Assert.True(child.CallUpwards(nameof(Probe.Hurt), 7));
        Assert.False(child.Call(nameof(Probe.Hurt), 7));
        Assert.Equal("hurt 7", calls[^1]);
    }

    private string[] Drain()
    {
        // The words are copied before clearing, because the probe goes on writing to this same
        // list.
        string[] drained = [.. calls];
        calls.Clear();
        return drained;
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("out of order");
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// Tests must set this before OnCreate runs, through the spawn callback or an initializer,
        /// or the first words land in the probe's private default list.
        /// </summary>
        public List<string> Calls { get; set; } = [];

        public void Hurt(int damage) => Calls.Add($"hurt {damage}");

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnFixedUpdate() => Calls.Add("fixed");

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
