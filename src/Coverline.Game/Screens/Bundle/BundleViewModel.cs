namespace Coverline.Screens;

/// <summary>Binds the bundle popup to its model.</summary>
public sealed class BundleViewModel : ViewModel<BundleView, BundleModel>
{
    public void GrantBundle(string? bundleId) { } // TODO

    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
