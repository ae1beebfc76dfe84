/*
 * Checks which state the animator chooses, the pose it gives the hips, the clip events it raises
 * and the root motion it applies. xUnit makes a new instance for each test case, so the
 * constructor builds a fresh figure and state graph each time. Tests set triggers, flags or
 * floats, let Host run frames, then read the hips or the list that Listener fills. Stand moves the
 * hips up and Walk moves them right, so a blend shows directly in the coordinates.
 */
namespace Coverline.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private static readonly AnimationClip Stand = new("Stand", 1, Track.Move("Hips", Vector3.Up)) { Loops = true };

    /// <summary>
    /// Event times are fractions of the clip: 0.5 falls 0.05 seconds into this 0.1-second loop.
    /// </summary>
    private static readonly AnimationClip Walk = new("Walk", 0.1f, Track.Move("Hips", Vector3.Right))
    {
        Loops = true,
        RootVelocity = new(0, 0, 2),
        Events = [new(0, "Note", "left"), new(0.5f, "Note", "right")],
    };

    private static readonly AnimationClip Hit = new("Hit", 0.5f, Track.Move("Hips", Vector3.Zero, Vector3.Back))
    {
        Events = [new(1, "Note", "done") { IsGuaranteed = true }, new(0.5f, "Measure", 2.5f), new(0, "Note", "begun")],
    };

    private readonly Animator animator;
    private readonly Transform hips;
    private readonly List<object> heard;

    public AnimatorTests()
    {
        var figure = new SceneObject("Figure");
        hips = figure.AddChild("Rig").AddChild("Hips").Transform;
        heard = figure.Add<Listener>().Heard;
        // The particular transition from Mixed keeps the Hit trigger from leading to the Hit state
        // there. Still is matched as a tag; no state has that name.
        animator = figure.Add(new Animator
        {
            Graph = new AnimatorGraph("Figure")
                .AddTriggered(new("Stand", Stand) { Tag = "Still" })
                .AddTriggered(new("Walk", Walk), fade: 0.5f)
                .AddTriggered(new("Hit", Hit) { Resumes = true })
                .Add(new("Mixed", Stand, Walk) { BlendParameter = "Mix" })
                .OnTrigger("Hit", "Mixed", from: "Mixed")
                .OnBool("Mixing", true, "Mixed", from: "Still"),
        });
    }

    /// <summary>
    /// At 5 frames a second one frame spans 0.2 seconds, two whole loops of Walk, so several events
    /// must fire within a frame.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(15)]
    [InlineData(240)]
    public void Clip_events_fire_once_each_and_in_order_at_any_frame_rate(float frameRate)
    {
        Host.FrameRate = frameRate;
        animator.SetTrigger("Hit");
        Host.Run(2);
        Assert.Equal(["begun", 2.5f, "done"], heard);
        Assert.True(animator.CurrentState.IsTag("Still"));

        heard.Clear();
        // Speed 1.01 plays 10.1 loops in one second, with events at half-loops 0 to 20, 21 in all.
        // Ending a little past loop 10 keeps rounding from losing the last one.
        animator.Speed = 1.01f;
        animator.SetTrigger("Walk");
        Host.Run(1);
        Assert.Equal(Enumerable.Range(0, 21).Select(step => step % 2 == 0 ? "left" : "right"), heard.Cast<string>());
    }

    [Fact]
    public void A_clip_cut_short_still_raises_its_guaranteed_events_and_no_others()
    {
        animator.SetTrigger("Hit");
        Host.Step();
        animator.Play("Stand");
        Host.Run(1);
        Assert.Equal(["begun", "done"], heard);
    }

    [Fact]
    public void A_fade_reaches_its_pose_without_a_jump_even_at_speed_zero()
    {
        Host.Step();
        animator.Speed = 0;
        animator.SetTrigger("Walk");
        // The fade does not depend on the animator's speed: half of its 0.5 seconds gives half Up
        // and half Right.
        Host.Run(0.25f);
        AssertNear(new(0.5f, 0.5f, 0), hips.LocalPosition);
        Host.Run(0.25f);
        AssertNear(Vector3.Right, hips.LocalPosition);
    }

    [Fact]
    public void Flags_floats_and_particular_transitions_choose_the_state_until_a_rebind()
    {
        animator.SetBool("Mixing", true);
        animator.SetFloat("Mix", 0.25f);
        Host.Run(1);
        animator.SetTrigger("Hit");
        Host.Step();
        Assert.Equal("Mixed", animator.CurrentState.Name);
        AssertNear(new(0.25f, 0.75f, 0), hips.LocalPosition);

        // Rebind must clear Mixing too, or the graph would go from Stand back to Mixed. Advance(0)
        // applies the pose without passing time.
        animator.Rebind();
        animator.Advance(0);
        Assert.Equal("Stand", animator.CurrentState.Name);
        AssertNear(Vector3.Up, hips.LocalPosition);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Root_motion_moves_the_figure_only_when_switched_on(bool isOn, float distance)
    {
        // RootVelocity is in the figure's own space: 2 a second along its forward, which now
        // points right.
        animator.Transform.Forward = Vector3.Right;
        animator.ApplyRootMotion = isOn;
        animator.Play("Walk");
        Host.Run(1);
        AssertNear(Vector3.Right * distance, animator.Transform.Position);
    }

    [Fact]
    public void Solvers_aim_the_weapon_and_keep_the_hand_on_it()
    {
        var chest = hips.Owner.AddChild("Chest", new(0, 0.4f, 0));
        var muzzle = chest.AddChild("Muzzle", new(0.1f, 0, 0.8f)).Transform;
        var grip = chest.AddChild("Grip", new(0, 0, 0.4f)).Transform;
        // The two arm bones of 0.3 reach 0.6, and the grip is about 0.45 from the arm's root, so
        // the hand can get there.
        var hand = chest.AddChild("Arm", new(-0.2f, 0, 0)).AddChild("Elbow", new(0, -0.3f, 0)).AddChild("Hand", new(0, 0, 0.3f));
        var target = new SceneObject("Target") { Transform = { Position = new(12, 6, 20) } }.Transform;
        animator.Owner.Add(new FullBodySolver { Effectors = [hand.Transform], Targets = [grip] });
        animator.Owner.Add(new AimSolver { Target = target, AimTransform = muzzle, Bones = [hips, chest.Transform] });
        Host.Step();
        Assert.InRange(Vector3.Angle(muzzle.Forward, target.Position - muzzle.Position), 0, 0.2f);
        AssertNear(grip.Position, hand.Transform.Position);
    }

    [Fact]
    public void A_clip_player_plays_its_queue_in_turn()
    {
        animator.Enabled = false;
        var player = animator.Owner.Add(new ClipPlayer { Clips = [Hit, Stand] });
        player.Play("Hit");
        player.Queue("Stand");
        Host.Run(0.25f);
        Assert.Equal(0.5f, player.NormalizedTime("Hit"), 0.001f);
        Host.Run(0.5f);
        Assert.True(player.IsPlaying("Stand"));
        Assert.Equal(["begun", 2.5f, "done"], heard);
    }

    private sealed class Listener : Component
    {
        public List<object> Heard { get; } = [];

        /// <summary>
        /// Clip events call these methods by name with the event's value, so renaming one means
        /// changing the clips above.
        /// </summary>
        public void Note(string text) => Heard.Add(text);

        public void Measure(float value) => Heard.Add(value);
    }
}
