namespace Coverline.Screens;

/// <summary>Binds the achievements screen to its model.</summary>
public sealed class AchievementViewModel : ViewModel<AchievementView, AchievementModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
