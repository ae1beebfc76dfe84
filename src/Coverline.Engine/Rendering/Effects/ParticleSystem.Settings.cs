namespace Coverline.Engine;

public sealed partial class ParticleSystem
{
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>The seconds that one run emits for.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public float StartDelay { get; set; }

    /// <summary>Starts as if it had been running for a lifetime already, as falling snow should.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Keeps its pace through slow motion and pauses.</summary>
    public bool RealTime { get; set; }

    /// <summary>The particles emitted at once when a run begins.</summary>
    public int Burst { get; set; }

    /// <summary>The particles emitted each second.</summary>
    public float Rate { get; set; }

    /// <summary>The particles emitted for each metre that the object moves.</summary>
    public float RatePerMetre { get; set; }

    public int MostParticles { get; set; } = 500;

    /// <summary>The degrees by which particles may leave the forward axis: 0 is a jet, 180 every way.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>Particles start up to this many metres along their direction.</summary>
    public float Radius { get; set; }

    /// <summary>Particles start anywhere in a box of this size around the object.</summary>
    public Vector3 Box { get; set; }

    /// <summary>Particles start on this mesh, in place of the radius and the box.</summary>
    public MeshRenderer? EmitFrom { get; set; }

    /// <summary>Whether particles stay behind in the world or travel with the object.</summary>
    public bool WorldSpace { get; set; } = true;

    public float StartLifetime { get; set; } = 1;

    public float StartSpeed { get; set; } = 1;

    /// <summary>A particle's width in metres, before the object's scale.</summary>
    public float StartSize { get; set; } = 0.3f;

    /// <summary>The share, from 0 to 1, by which a particle's lifetime, speed and size may each fall short.</summary>
    public float Variety { get; set; } = 0.4f;

    /// <summary>A particle's last size as a multiple of its first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The least width in screen units, which keeps a glint visible from afar.</summary>
    public float LeastScreenSize { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour that a particle turns to over its life, if any.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; set; } = 0.5f;

    /// <summary>Whether particles that are not additive darken with the scene, as smoke does at night.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>The pull downward, in metres a second squared; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>A steady push in world space, such as wind, in metres a second squared.</summary>
    public Vector3 Force { get; set; }

    /// <summary>How quickly the air slows particles, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turn either way, in degrees a second. Spinning particles also start at a random angle.</summary>
    public float Spin { get; set; }

    /// <summary>Draws each particle as a streak as long as the way it covers in this many seconds.</summary>
    public float Stretch { get; set; }
}
