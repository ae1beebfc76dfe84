namespace Coverline.Screens;

/// <summary>Binds the resources overview to its model.</summary>
public sealed class ResourcesViewModel : ViewModel<ResourcesView, ResourcesModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
