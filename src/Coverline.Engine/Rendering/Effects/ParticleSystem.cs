/*
 * Each late update moves the living particles and drops the expired ones, then spawns those that
 * the elapsed time and the distance covered have earned; Paint turns the survivors into
 * camera-facing sprites. Positions and velocities are held in world space or the object's, as
 * WorldSpace says, and Bounds and Paint convert them, so switching it while particles live would
 * shift them. Begin resets the state of a run, and stopping leaves living particles to finish.
 */
using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>
/// Emits and moves small sprites: dust, sparks, flames, snow. Playing and stopping include the systems beneath it.
/// </summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds into the current run, below zero while StartDelay counts down.
    /// </summary>
    private float clock;
    /// <summary>
    /// The fraction of a particle earned but not yet emitted. Without it, a Rate of 10 at 0.02 s a
    /// step would never reach a whole particle.
    /// </summary>
    private float owed;
    private bool burstDue;
    /// <summary>
    /// Null from Begin until the first emitting step, which tells Advance when to prewarm.
    /// </summary>
    private Vector3? lastPosition;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or still has living particles.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int Count => particles.Count;

    public override Bounds Bounds
    {
        get
        {
            if (particles.Count == 0)
                return Bounds.Around(Transform.Position, Vector3.Zero);

            var (bounds, margin) = (Bounds.Empty, 0f);
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
                (bounds, margin) = (bounds.Including(particle.Position), MathF.Max(margin, particle.Size));
            // Sizes are already in world metres, so the margin comes after the transform.
            // Particles that shrink are largest at birth, hence the floor of 1.
            return bounds.Transformed(Space).Grown(margin * MathF.Max(1, Growth));
        }
    }

    private Matrix4x4 Space => WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    /// <summary>Starts a run from its beginning, unless one that loops is already under way.</summary>
    public void Play() => ForFamily(Transform, static system => system.Begin());

    /// <summary>Ends the emission. The living particles fade away in their own time.</summary>
    public void Stop() => ForFamily(Transform, static system => system.IsEmitting = false);

    public void Clear() => ForFamily(Transform, static system => system.particles.Clear());

    /// <summary>Adds particles at once, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Spawn(Vector3.Zero);
    }

    public override void Paint(EffectBatch batch)
    {
        var space = Space;
        var tint = Additive || !Lit ? Tint : Tint * batch.Daylight;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var centre = Vector3.Transform(particle.Position, space);
            // Growth eases out: at half life 0.5 * 1.5 = 0.75 of the change is done, so a Growth
            // of 3 gives 2.5 times the first size.
            var size = particle.Size * float.Lerp(1, Growth, life * (2 - life));
            size = MathF.Max(size, LeastScreenSize * batch.View.MetresPerUnit(centre));
            var color = ColorAt(life) * tint;

            if (Stretch > 0)
                PaintStreak(batch, centre, Vector3.TransformNormal(particle.Velocity, space), size, color);
            else
                batch.Sprite(centre, new Vector2(size), particle.Angle + particle.Spin * particle.Age, color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
            Advance(RealTime ? Time.UnscaledDelta : Time.Delta);
    }

    private static void ForFamily(Transform node, Action<ParticleSystem> act)
    {
        if (node.Owner.Get<ParticleSystem>() is { } system)
            act(system);
        foreach (var child in node.Children)
            ForFamily(child, act);
    }

    /// <summary>
    /// A loop that is still emitting is left alone; any other run starts over, delay and burst
    /// included, and its living particles stay.
    /// </summary>
    private void Begin()
    {
        if (!(IsEmitting && Loop))
            (IsEmitting, burstDue, clock, owed, lastPosition) = (true, true, -StartDelay, 0, null);
    }

    private void Advance(float seconds)
    {
        // A run's first step comes after whoever started it has put the object in place.
        if (IsEmitting && Prewarm && lastPosition is null)
        {
            // Small steps give the particles a spread of ages; one step of a whole lifetime would
            // spawn them all at age 0.
            const int steps = 40;
            for (var i = 0; i < steps; i++)
                Step(StartLifetime / steps);
        }
        Step(seconds);
    }

    private void Step(float seconds)
    {
        Move(seconds);
        if (IsEmitting)
            EmitOver(seconds);
    }

    private void Move(float seconds)
    {
        var push = (Force - Vector3.UnitY * Gravity) * seconds;
        if (!WorldSpace)
            push = Transform.InverseTransformDirection(push);
        // Exponential decay makes drag independent of the step length: two steps of 0.01 s slow a
        // particle as much as one of 0.02 s.
        var kept = MathF.Exp(-Drag * seconds);

        var living = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + push) * kept;
            particle.Position += particle.Velocity * seconds;
            // Packs survivors to the front in their order. The write index never passes the one
            // being read, so no unread particle is lost.
            if (particle.Age < particle.Lifetime)
                all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }

    private void EmitOver(float seconds)
    {
        // Points back to where the object was a step ago. Updating lastPosition during the delay
        // too keeps that distance from earning particles later.
        var way = (lastPosition ?? Transform.Position) - Transform.Position;
        lastPosition = Transform.Position;
        var before = MathF.Max(clock, 0);
        clock += seconds;
        if (clock < 0)
            return;

        if (burstDue)
            Emit(Burst);
        burstDue = false;

        // Spread over the way just come, so that a fast emitter leaves a line and not clumps.
        owed += Rate * ((Loop ? clock : MathF.Min(clock, Duration)) - before) + RatePerMetre * way.Length();
        // Whole particles beyond the cap are dropped by the remainder below, not saved for later
        // steps.
        var due = Math.Min((int)owed, MostParticles);
        for (var i = 0; i < due; i++)
            Spawn(WorldSpace ? way * i / due : Vector3.Zero);
        owed %= 1;

        // A loop keeps its overshoot: with a Duration of 1, a clock of 1.1 becomes 0.1, and the
        // next burst comes with the following step.
        if (clock >= Duration)
            (IsEmitting, burstDue, clock) = (Loop, true, clock - Duration);
    }

    private void Spawn(Vector3 offset)
    {
        if (particles.Count >= MostParticles)
            return;

        var direction = RandomDirection();
        var position = direction * (Radius * Rng.Value) + Box * new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f);
        var velocity = direction * Varied(StartSpeed);
        if (WorldSpace)
        {
            position = Transform.TransformPoint(position) + offset;
            velocity = Vector3.TransformNormal(velocity, Transform.LocalToWorld);
        }
        // The surface replaces the whole position, offset included, but the velocity still comes
        // from the cone.
        if (EmitFrom.OrNull() is { } surface)
            position = WorldSpace ? surface.RandomPoint() : Transform.InverseTransformPoint(surface.RandomPoint());

        // The least lifetime keeps Paint from dividing 0 by 0. Size takes the object's scale once,
        // at birth, so later scaling leaves it as it is.
        particles.Add(new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = MathF.Max(Varied(StartLifetime), float.Epsilon),
            Size = Varied(StartSize) * Transform.WorldScale.Y,
            Angle = Spin == 0 ? 0 : Rng.Range(0f, 360f),
            Spin = Rng.Range(-Spin, Spin),
        });
    }

    /// <summary>A direction within the cone, with every part of it equally likely.</summary>
    private Vector3 RandomDirection()
    {
        // Equal slices of a sphere's height have equal areas, so an even pick of height spreads
        // directions evenly. A Spread of 60 picks between 1 and 0.5; 180 reaches -1, the whole
        // sphere.
        var ahead = float.Lerp(1, MathF.Cos(float.DegreesToRadians(Spread)), Rng.Value);
        var (sin, cos) = MathF.SinCos(Rng.Value * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead)), ahead);
    }

    private float Varied(float value) => value * (1 - Variety * Rng.Value);

    private Color ColorAt(float life)
    {
        var color = Color.Lerp(StartColor, EndColor ?? StartColor, life);
        // The strict comparisons avoid dividing by a fade of 0. With a FadeOut of 0.5, a life of
        // 0.75 halves the alpha.
        var fadeIn = life < FadeIn ? life / FadeIn : 1;
        var fadeOut = 1 - life < FadeOut ? (1 - life) / FadeOut : 1;
        return color.WithAlpha(color.A * fadeIn * fadeOut);
    }

    private void PaintStreak(EffectBatch batch, Vector3 centre, Vector3 velocity, float size, Color color)
    {
        var across = new Vector2(Vector3.Dot(velocity, batch.View.Right), Vector3.Dot(velocity, batch.View.Up));
        // Sprite turns its up axis to Up * cos - Right * sin, hence the minus: motion to the right
        // gives -90 degrees and lays the long side along it.
        var angle = float.RadiansToDegrees(MathF.Atan2(-across.X, across.Y));
        batch.Sprite(centre, new Vector2(size, size + across.Length() * Stretch), angle, color);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        /// <summary>
        /// The angle at birth; Paint adds Spin * Age, so Move leaves it alone.
        /// </summary>
        public float Angle;
        public float Spin;
    }
}
