using Coverline.Content.Tutorials;

namespace Coverline.Playtest;

// Most tutorials only advise, and are finished by playing on. The two that block the screen are followed here.
public sealed partial class GameDriver
{
    /// <summary>
    /// Keeps the tutorials for a launch that jumps to a level. A launch from the saved profile always has them.
    /// </summary>
    public bool KeepsTutorials { get; set; }

    /// <summary>
    /// Does the next thing that the hint button's tutorial asks for, and declines to buy a tool that is missing.
    /// </summary>
    public void FollowHintLesson()
    {
        if (MissingHintPanel.Instance.isActive)
            TryClick(MissingHintPanel.Instance.CloseButton);
        else if (HintToolTutorial.Pending is { hintTutorialStarted: true })
            TryClick(HintButton, ApplyButton);
    }

    /// <summary>Opens the battle pass if the map asks for that, and closes it again.</summary>
    private void FollowMapLesson()
    {
        if (Scene.Find<BattlePassTutorial>()?.BattlepassButton is not { } button || !ScriptedPointer.CanReach(button))
            return;

        host.Click(button);
        host.ClickWhenReachable(Screen<BattlePassViewModel>().View.closeButton);
    }

    private static void SkipTutorials()
    {
        TutorialManager.MarkCompleted(TutorialSetup.Aiming);
        TutorialManager.MarkCompleted(TutorialSetup.Zooming);
        PlayerData.DidArcherTutorial = PlayerData.IsHintToolTutorialCompleted = true;
        PlayerData.DidOutlineTutorial = PlayerData.DidOCrosshairTutorial = true;
        Preferences.SetInt(BattlePassTutorial.saveKey, 1);
    }
}
