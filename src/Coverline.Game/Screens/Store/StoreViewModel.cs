namespace Coverline.Screens;

/// <summary>Binds the store to its model.</summary>
public sealed class StoreViewModel : ViewModel<Store_View, StoreModel>
{
    public void SetStoreLayoutPosition(StoreType type) { } // TODO

    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
