/*
 * Runs particle systems and trails for set spans of host time and checks what is left alive.
 * Settings are given while spawning, before the effect first plays, and the host's steps then move
 * time on. Counts and bounds stand in for the picture.
 */
namespace Coverline.Tests.Rendering;

public sealed class EffectTests : EngineTest
{
    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void A_run_emits_its_burst_and_its_rate_at_any_frame_rate_and_then_dies_out(float frameRate)
    {
        Host.FrameRate = frameRate;
        var sparks = Spawn<ParticleSystem>(system =>
            (system.Burst, system.Rate, system.Duration, system.StartLifetime, system.Variety) = (10, 100, 0.5f, 2, 0));

        Host.Run(1);
        // The burst of 10 plus 100 a second for 0.5 s makes 60, none of which has reached its 2 s
        // lifetime; one may be missing through rounding.
        Assert.InRange(sparks.Count, 59, 60);
        Assert.False(sparks.IsEmitting);

        // The last particles are born near 0.5 s and gone by about 2.5 s, within the 3 s run so
        // far.
        Host.Run(2);
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void Playing_and_stopping_reach_the_systems_beneath_and_spare_living_particles()
    {
        static void Configure(ParticleSystem system) => (system.PlayOnAwake, system.Loop, system.Rate) = (false, true, 50);
        var fire = Spawn<ParticleSystem>(Configure);
        var smoke = fire.Owner.AddChild("Smoke").Add<ParticleSystem>(Configure);
        Host.Run(1);
        Assert.Equal(0, smoke.Count);

        fire.Play();
        Host.Run(3);
        fire.Stop();
        Host.Step();
        Assert.True(smoke.Count > 0);

        Host.Run(1);
        Assert.False(fire.IsPlaying || smoke.IsPlaying);
    }

    [Fact]
    public void A_pooled_effect_starts_afresh_where_it_is_put()
    {
        var dust = Spawn<ParticleSystem>(system => (system.Burst, system.RatePerMetre) = (5, 10));
        var trail = dust.Owner.Add<TrailRenderer>();
        Host.Step(3);

        dust.Owner.SetActive(false);
        dust.Owner.SetActive(true);
        dust.Transform.Position = new Vector3(100, 0, 0);
        Host.Step(3);

        // Had the 100 metre jump counted as travel, 10 per metre would have added about 1000
        // particles to the burst of 5.
        Assert.Equal(5, dust.Count);
        Assert.True(dust.Bounds.Min.X > 98 && trail.Bounds.Min.X > 98);
    }

    [Fact]
    public void A_trail_keeps_only_the_way_of_its_last_seconds()
    {
        var trail = Spawn<TrailRenderer>(trail => trail.Duration = 0.5f);
        Host.Stepped += () => trail.Transform.Translate(Vector3.Forward * (20 * Time.Delta));
        Host.Run(2);
        // At 20 units a second, half a second leaves about 10 units; the band allows for a frame's
        // movement.
        Assert.InRange(trail.Points[0].Z - trail.Points[^1].Z, 9, 10.5f);

        trail.Duration = 0;
        Host.Step();
        Assert.Equal(0, trail.Points.Length);
    }
}
