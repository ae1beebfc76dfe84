namespace Coverline.Rewards;

/// <summary>Short bursts of shine over the interface.</summary>
public sealed class UIEffects : Kestrum.SingletonBehaviour<UIEffects>
{
    /// <summary>The default colour keeps the template's own.</summary>
    public void Shine(Vector3 position, float size, float duration, float rotate, Color color = default) { } // TODO
}
