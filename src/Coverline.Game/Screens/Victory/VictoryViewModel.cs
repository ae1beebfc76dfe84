namespace Coverline.Screens;

/// <summary>Binds the victory screen to its model.</summary>
public sealed class VictoryViewModel : ViewModel<VictoryView, VictoryModel>
{
    public int HeadShotCount { get; set; }
    public int TotalDeadCount { get; set; }

    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
