/*
 * Builds the cards and then fits the list's width whenever the screen is bound, and clears the
 * close button's handlers on unbinding.
 */
namespace Coverline.Screens;

/// <summary>Binds the achievements screen to its model.</summary>
public sealed class AchievementViewModel : ViewModel<AchievementView, AchievementModel>
{
    protected override void Bind()
    {
        View.closeButton.Clicked.Set(() => Close());
        Model.InitializeAchievementBoxes();
        Model.SetResponsive();
    }

    protected override void Unbind() => View.closeButton.Clicked.RemoveAll();
}
