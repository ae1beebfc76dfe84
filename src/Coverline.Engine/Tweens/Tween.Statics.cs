/*
 * Holds the factories for tweens, the list of those that play by themselves, and the operations on
 * all tweens of one target. The typed To overloads only choose a mix function and end in
 * ValueTween, whose base constructor puts it on the list. StepAll then advances the list, and a
 * tween leaves it when it is killed or joins a sequence.
 */
namespace Coverline.Engine;

public abstract partial class Tween
{
    /// <summary>
    /// Kill removes a tween while StepAll or ForEach is walking this list, so it must allow removal
    /// during a walk; a plain List would throw.
    /// </summary>
    private static LiveList<Tween> Playing => field ??= new();

    /// <summary>Hands the eased progress, from 0 to 1, to an action.</summary>
    public static Tween Progress(float duration, Action<float> apply) => To(0, 1, duration, apply);

    public static Tween To(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>
    /// Unclamped, so that eases such as InBack can pass beyond both ends.
    /// </summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float duration) =>
        To(get, set, to, duration, Maths.LerpUnclamped);

    /// <summary>
    /// Doubles keep large integers exact, and a half rounds to the even number: halfway from 0 to 5
    /// is 2.
    /// </summary>
    public static Tween To(Func<int> get, Action<int> set, int to, float duration) =>
        To(get, set, to, duration, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        To(get, set, to, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        To(get, set, to, duration, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        To(get, set, to, duration, Color.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix) =>
        new ValueTween<T>(get, set, to, duration, mix);

    /// <summary>A tween that only waits, and then calls.</summary>
    public static Tween Call(float delay, Action action) => Progress(delay, static _ => { }).OnComplete(action);

    /// <summary>
    /// An empty sequence has no duration and would complete on its first step, so add its members
    /// before the next pass.
    /// </summary>
    public static Sequence Sequence() => new();

    /// <summary>
    /// Paused tweens do not count, nor do members of a sequence, which have left the list; only the
    /// sequence's own target is compared.
    /// </summary>
    public static bool IsTweening(object target)
    {
        foreach (var tween in Playing)
        {
            if (tween.Target == target && tween.IsPlaying)
                return true;
        }

        return false;
    }

    public static void KillAll(object target, bool complete = false) =>
        ForEach(target, complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill());

    public static void CompleteAll(object target) => ForEach(target, static tween => tween.Complete());

    public static void PauseAll(object target) => ForEach(target, static tween => tween.Pause());

    public static void ResumeAll(object target) => ForEach(target, static tween => tween.Resume());

    internal static void StepAll()
    {
        foreach (var tween in Playing)
            tween.Step();
    }

    private static void ForEach(object target, Action<Tween> action)
    {
        foreach (var tween in Playing)
        {
            if (tween.Target == target)
                action(tween);
        }
    }

    private sealed class ValueTween<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix)
        : Tween(duration, Ease.OutQuad)
    {
        /// <summary>
        /// Set by Begin before the first Apply and then kept, so every loop starts from the same
        /// value.
        /// </summary>
        private T from = default!;

        private protected override void Begin() => from = get();

        private protected override void Apply(float progress) => set(mix(from, to, progress));
    }
}
