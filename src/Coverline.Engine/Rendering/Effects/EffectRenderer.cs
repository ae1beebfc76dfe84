namespace Coverline.Engine;

/// <summary>The pictures that effects are made of. All are white, and take the effect's colour.</summary>
public enum EffectShape { Glow, Disc, Square, Puff, Star, Ring, Shard, Beam }

/// <summary>A renderer that is painted afresh for every picture as see-through quads. All effects share one draw call.</summary>
public abstract class EffectRenderer : Renderer
{
    public EffectShape Shape { get; set; }

    /// <summary>Adds light to what is behind, as fire does, instead of covering it, as smoke does.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows through walls and fog.</summary>
    public bool OnTop { get; set; }

    public abstract void Paint(EffectBatch batch);
}
