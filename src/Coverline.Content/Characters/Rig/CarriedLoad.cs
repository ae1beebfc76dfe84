namespace Coverline.Content.Characters;

/// <summary>Tells an enemy's animator what is in its hands, so that any state can be played with any load.</summary>
internal sealed class CarriedLoad : Component
{
    public const string Parameter = "Load";

    /// <summary>The things that may be carried, in the order of the clips of a state. One past the last is empty hands.</summary>
    public SceneObject[] Loads = [];

    private Animator? animator;

    protected override void OnStart() => animator = GetInParent<Animator>();

    protected override void OnUpdate()
    {
        var load = 0;
        while (load < Loads.Length && !(Loads[load].ActiveSelf && Loads[load].Transform.Parent == Transform))
            load++;
        animator?.SetFloat(Parameter, load);
    }
}
