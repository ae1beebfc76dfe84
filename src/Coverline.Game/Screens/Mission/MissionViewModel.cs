namespace Coverline.Screens;

/// <summary>Binds the missions screen to its model.</summary>
public sealed class MissionViewModel : ViewModel<MissionView, MissionModel>
{
    public void SetDailyClock() { } // TODO

    public void SetWeeklyClock() { } // TODO

    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
