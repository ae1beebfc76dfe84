namespace Coverline.Enemies;

/// <summary>Starts an ally off in one named animation.</summary>
public sealed class AllyAnimation : Component
{
    public string AnimName = "";

    protected override void OnStart() => Owner.Get<AnimationController>()?.ChangeAnimStateString(AnimName);
}
