namespace Coverline.Hud;

/// <summary>The reticle of the aim view, which takes the colour of what it is over.</summary>
public sealed class AimReticleMil : Component
{
    public enum CrossFocusState { Enemy, Explosion, Trap, MoneyChest, Ally, None }

    public SceneObject fpsCam;
    public float MaxRadius = 30;
    public float BlendTime = 0.5f;
    public Image BottomLeft, BottomRight, TopLeft, TopRight;
    public Image BLeft, BRight, TLeft, TRight;
    public RectTransform? AimTargetReticle;
    public RectTransform TapToShootHint;

    public static AimReticleMil? _AimReticle { get; private set; }
    public CrossFocusState crossHairFocus { get; set; }

    /// <summary>How far the crosshair is from an enemy, from 0 (on it) to 1 (none near).</summary>
    public float Distance { get; set; } = 1;

    public void CrossHairControl(bool onTarget) { } // TODO
}
