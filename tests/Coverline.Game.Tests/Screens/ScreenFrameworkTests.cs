/*
 * Runs screens through opening and closing and checks the order of events and which parts are
 * visible. One list, story, collects entries from the activation events, from Probe's Bind and
 * Unbind and from the callbacks made by Note; AssertStory compares and empties it. MakeScreen
 * builds a view, attaches a Probe and registers it with UIModule. Animated screens need Host.Run
 * to finish a transition, while simple ones finish within the call.
 */
using Calvora.Animations;

namespace Coverline.Tests.Screens;

public sealed class ScreenFrameworkTests : EngineTest
{
    /// <summary>
    /// Each run of this length has to cover a whole opening or closing animation; a shorter one
    /// would leave the screen in transition and the next request would be dropped.
    /// </summary>
    private const float AnimationTime = 0.2f;

    private readonly List<string> story = [];

    public ScreenFrameworkTests()
    {
        ViewModel.Activated += _ => story.Add("activated");
        ViewModel.Deactivated += _ => story.Add("deactivated");
    }

    [Fact]
    public void An_animated_screen_binds_while_it_opens_and_unbinds_once_it_has_closed_even_in_a_paused_game()
    {
        var screen = AnimatedScreen();
        // With game time stopped, the default animations can only finish if they run on real time.
        Time.Scale = 0;

        screen.Open(Note("opened"));
        AssertStory("activated", "bind");
        // The blocker covers the screen only during a transition, here while it opens and again
        // while it closes.
        AssertShown(screen.View, content: true, backdrop: true, blocker: true);

        Host.Run(AnimationTime);
        AssertStory("opened");
        AssertShown(screen.View, content: true, backdrop: true, blocker: false);
        AssertNear(Vector3.One, screen.View.contentRoot.Transform.LocalScale);

        screen.Close(Note("closed"));
        // Nothing is logged when closing begins; the screen stays bound until its animation has
        // ended.
        AssertStory();
        AssertShown(screen.View, content: true, backdrop: true, blocker: true);

        Host.Run(AnimationTime);
        AssertStory("unbind", "deactivated", "closed");
        AssertShown(screen.View, content: false, backdrop: false, blocker: false);
    }

    [Fact]
    public void A_simple_screen_calls_back_before_it_binds()
    {
        var screen = MakeScreen<SimpleView>(view => view.contentRoot = view.Owner.AddChild("Content"));

        screen.Open(Note("opened"));
        Assert.True(screen.View.contentRoot.ActiveSelf);
        screen.Close(Note("closed"));

        Assert.False(screen.View.contentRoot.ActiveSelf);
        // No time is run here. "opened" comes before "bind", the reverse of an animated screen, so
        // a callback cannot count on bound content.
        AssertStory("activated", "opened", "bind", "unbind", "deactivated", "closed");
    }

    [Fact]
    public void Requests_that_do_not_fit_the_state_are_dropped_with_their_callbacks()
    {
        var screen = AnimatedScreen();
        // The screen is still closed, so the request and its callback are dropped, not kept for
        // later.
        screen.Close(Note("closed while closed"));

        screen.Open();
        screen.Open(Note("opened while opening"));
        screen.Close(Note("closed while opening"));
        // The immediate variants and a direct toggle of the view obey the same rule and cannot cut
        // an animation short.
        screen.CloseImmediate();
        screen.View.ToggleView(false);
        Host.Run(AnimationTime);
        screen.Open(Note("opened while open"));
        // Only the first Open left a trace; no "closed" or "opened" note arrived, even after the
        // animation ended.
        AssertStory("activated", "bind");
        Assert.True(screen.View.contentRoot.ActiveSelf);

        screen.Close();
        screen.Close(Note("closed while closing"));
        screen.OpenImmediate();
        Host.Run(AnimationTime);
        AssertStory("unbind", "deactivated");
    }

    [Fact]
    public void A_screen_that_shrank_away_is_shown_at_full_size_when_opened_at_once()
    {
        var screen = AnimatedScreen();
        screen.OpenImmediate();
        screen.Close();
        // The closing animation leaves the content scaled down, and opening at once plays no
        // animation that would scale it up again.
        Host.Run(AnimationTime);
        story.Clear();

        screen.OpenImmediate();
        AssertNear(Vector3.One, screen.View.contentRoot.Transform.LocalScale);
        AssertShown(screen.View, content: true, backdrop: true, blocker: false);

        screen.CloseImmediate();
        // Opening at once binds before it activates, whereas Open activates first.
        AssertStory("bind", "activated", "unbind", "deactivated");
    }

    [Fact]
    public void A_screen_may_be_reopened_and_closed_again_from_its_own_close_callback()
    {
        var screen = MakeScreen<SimpleView>(view => view.contentRoot = view.Owner.AddChild("Content"));
        screen.Open();
        story.Clear();

        // The screen must already count as closed when its callback runs, or the Open inside would
        // be dropped as a request made while closing.
        screen.Close(() =>
        {
            screen.Open();
            screen.Close(Note("closed again"));
        });

        AssertStory("unbind", "deactivated", "activated", "bind", "unbind", "deactivated", "closed again");
    }

    [Fact]
    public void An_animation_on_game_time_waits_for_the_pause_to_end()
    {
        var screen = AnimatedScreen();
        screen.View.openAnimation = new ScaleAnimation { open = true, useTimeScale = true };
        Time.Scale = 0;

        screen.Open();
        // One second is five times the animation's length, yet the screen cannot be closed,
        // because its opening has not advanced.
        Host.Run(1);
        Assert.False(screen.View.CanClose);

        Time.Scale = 1;
        Host.Run(AnimationTime);
        Assert.True(screen.View.CanClose);
    }

    [Fact]
    public void A_model_finds_its_own_screen_while_it_is_made_and_screens_are_found_by_exact_type()
    {
        var screen = AnimatedScreen();

        // ProbeModel looks the screen up while it is being constructed, so the screen must be
        // registered before its model is made.
        Assert.Same(screen, screen.Model.Screen);
        // Probe derives from ViewModel, but a lookup by the base type does not find it.
        Assert.Null(UIModule.Instance.Get<ViewModel>());
        AssertShown(screen.View, content: false, backdrop: false, blocker: false);
    }

    private static void AssertShown(AnimatedView view, bool content, bool backdrop, bool blocker) => Assert.Equal(
        (content, backdrop, blocker),
        (view.contentRoot.ActiveSelf, view.backgroundBlocker!.ActiveSelf, view.screenBlocker!.ActiveSelf));

    private Action Note(string what) => () => story.Add(what);

    /// <summary>Asserts what has happened since the last such check.</summary>
    private void AssertStory(params string[] expected)
    {
        Assert.Equal(expected, story);
        story.Clear();
    }

    private Probe<AnimatedView> AnimatedScreen() => MakeScreen<AnimatedView>(view =>
    {
        view.backgroundBlocker = view.Owner.AddChild("Backdrop");
        view.contentRoot = view.Owner.AddChild("Content");
        view.screenBlocker = view.Owner.AddChild("Blocker");
    });

    /// <summary>
    /// Order matters: the probe gets its view, then joins the module's list, and only then is the
    /// module initialised, so that a model made on the way can find its screen.
    /// </summary>
    private Probe<TView> MakeScreen<TView>(Action<TView> build) where TView : View, new()
    {
        var view = Spawn(build);
        var screen = view.Owner.Add(new Probe<TView>(story) { view = view });
        UIModule.Instance.viewModels.Add(screen);
        UIModule.Instance.InitializeModule();
        return screen;
    }

    private sealed class ProbeModel
    {
        /// <summary>
        /// The initialiser runs during construction, which makes this a check of timing and not a
        /// later lookup.
        /// </summary>
        public ViewModel Screen { get; } = UIModule.Instance.Get<Probe<AnimatedView>>();
    }

    private sealed class Probe<TView>(List<string> story) : ViewModel<TView, ProbeModel> where TView : View
    {
        protected override void Bind() => story.Add("bind");

        protected override void Unbind() => story.Add("unbind");
    }
}
