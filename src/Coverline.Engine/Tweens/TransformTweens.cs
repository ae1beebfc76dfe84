/*
 * Builds tweens that move, turn, scale or shake a transform by handing a getter and a setter to
 * the Tween factories. The getter runs once, when the tween begins after its delay, and the setter
 * runs on each step. Punches and shakes go through Disturb, which adds an offset from Swing or
 * Jitter to that starting value. For ties the result to the transform, so that it can be found by
 * it and stops when it is destroyed.
 */
namespace Coverline.Engine;

/// <summary>Tweens of a transform's pose. Each has the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // The default ease is OutQuad, so half the duration covers three quarters of the way: from
        // x = 0 to x = 8, x is 6 at half time.
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, to, duration).For(transform);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration).For(transform);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, duration).For(transform);

        // The number is the final scale on all three axes, not a factor: a scale of 2 tweened to 3
        // ends at 3.
        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        // Slerp is passed in because Tween.To has no overload of its own for quaternions.
        public Tween TweenRotation(Quaternion to, float duration) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, to, duration, Quaternion.Slerp)
                .For(transform);

        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            Tween.To(() => transform.LocalRotation, value => transform.LocalRotation = value, to, duration, Quaternion.Slerp)
                .For(transform);

        /// <summary>Turns by local Euler angles, which may be a full circle or more.</summary>
        public Tween TweenTurn(Vector3 by, float duration) => Tween.To(
            () => transform.LocalRotation, value => transform.LocalRotation = value, Quaternion.Identity, duration,
            (from, _, t) => from * Quaternion.Euler(by * t)).For(transform);

        /// <summary>Travels a path that is given in world space.</summary>
        public Tween TweenPath(Spline path, float duration) =>
            Tween.Progress(duration, t => transform.Position = path.PointAt(t * path.Length)).For(transform);

        /// <summary>
        /// Swings out by <paramref name="punch"/> and settles back, <paramref name="vibrato"/> swings a second.
        /// </summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10) =>
            Disturb(() => transform.LocalScale, value => transform.LocalScale = value, duration, Swing(punch, duration * vibrato))
                .For(transform);

        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10) =>
            Disturb(() => transform.LocalPosition, value => transform.LocalPosition = value, duration,
                Swing(punch, duration * vibrato)).For(transform);

        public Tween ShakePosition(Vector3 strength, float duration, int vibrato = 10) =>
            Disturb(() => transform.LocalPosition, value => transform.LocalPosition = value, duration,
                Jitter(strength, duration * vibrato)).For(transform);

        // The angles are read once and each step writes that rest plus an offset, so conversions
        // between Euler angles and rotation cannot add up to a drift.
        public Tween ShakeRotation(Vector3 strength, float duration, int vibrato = 10) =>
            Disturb(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, duration,
                Jitter(strength, duration * vibrato)).For(transform);

        public Tween ShakeScale(Vector3 strength, float duration, int vibrato = 10) =>
            Disturb(() => transform.LocalScale, value => transform.LocalScale = value, duration,
                Jitter(strength, duration * vibrato)).For(transform);
    }

    /// <summary>Adds an offset that fades to nothing, so that the value ends where it began.</summary>
    private static Tween Disturb(Func<Vector3> get, Action<Vector3> set, float duration, Func<float, Vector3> offset) =>
        Tween.To(get, set, Vector3.Zero, duration, (rest, _, t) => rest + offset(t) * (1 - t)).Eased(Ease.Linear);

    /// <summary>
    /// Counts half waves: 0.5 seconds at 10 a second gives 5, so the first peak comes at t = 0.1,
    /// where Disturb has faded it to 0.9 of the punch. At least one half wave is kept, so that a
    /// very short punch still swings out and back.
    /// </summary>
    private static Func<float, Vector3> Swing(Vector3 punch, float swings) =>
        t => punch * MathF.Sin(t * MathF.PI * Math.Max(1, swings));

    private static Func<float, Vector3> Jitter(Vector3 strength, float jolts)
    {
        // Drawn once per tween, so that the steps follow one continuous line of noise. Multiplying
        // by 3 gives each draw its own block of three rows, one per axis: a draw of 7 uses rows
        // 21, 22 and 23.
        var row = Rng.Range(0, 1000) * 3;
        return t => strength * new Vector3(Wobble(t, row), Wobble(t, row + 1), Wobble(t, row + 2));

        // Stretches noise from 0..1 to -1..1, so that the shake goes to both sides of the rest:
        // 0.25 becomes -0.5.
        float Wobble(float t, int line) => Maths.Noise(t * Math.Max(2, jolts), line) * 2 - 1;
    }
}
