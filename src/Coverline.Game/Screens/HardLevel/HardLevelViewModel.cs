/*
 * Connects the two buttons of the warning to the model's choices on opening, and disconnects them
 * once the view has closed.
 */
namespace Coverline.Screens;

/// <summary>Binds the hard-level warning to its model.</summary>
public sealed class HardLevelViewModel : ViewModel<HardLevelView, HardLevelModel>
{
    private readonly Bindings bindings = new();

    protected override void Bind()
    {
        bindings.Click(View.upgradeButton, Model.GoToUpgrade);
        bindings.Click(View.anywayButton, Model.PlayAnyway);
    }

    protected override void Unbind() => bindings.Clear();
}
