namespace Coverline.Hud;

/// <summary>Shows an arrow towards each attacker that hits the player from outside the screen.</summary>
public sealed class DamageDirectionIndicator : Component
{
    public SceneObject IndicatorTemplate;

    public static DamageDirectionIndicator? Instance { get; private set; }

    public void Show(Transform? enemy) { } // TODO
}
