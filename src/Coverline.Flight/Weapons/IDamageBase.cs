namespace Aerwyn;

/// <summary>A projectile's papers: its launcher fills in who fired it and at what.</summary>
public class IDamageBase : Component
{
    public SceneObject? Effect;
    public float LifeTimeEffect = 3;

    /// <summary>The unit that fired, not the object that this component sits on.</summary>
    public new SceneObject? Owner;

    public int Damage = 20;
    public List<string> TargetTag = ["Enemy"];
}
