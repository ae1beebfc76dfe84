/*
 * Offers path A or B and carries out the choice. The view model calls fillAreas and CountDown when
 * the screen binds. A click leads straight to Select, while an expired countdown picks a button at
 * random, shakes it and then takes the same route. Select informs the enemies, schedules the walk
 * and the camera on the level, records the choice and closes the screen.
 */
namespace Models;

/// <summary>The choice at a fork, which makes itself when its countdown ends.</summary>
public sealed class SelectionModel
{
    private const float CountdownSeconds = 16;
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 100;
    private const float SetOffDelay = 0.3f;
    private const float CameraDelay = 0.6f;

    private readonly SelectionViewModel viewModel = UIModule.Instance.Get<SelectionViewModel>();

    private SelectionView View => viewModel.View;

    private static LevelBehaviour Level => LevelManager.Instance.CurrentLevel;

    public void fillAreas()
    {
        if (Level.OrNull() is not { } level)
            return;

        (View.selectionAText.Text, View.selectionBText.Text) = (level.SelectionAText, level.SelectionBText);
        // One flag labels both sides: when SelectionAMore is true, A reads MORE and B reads LESS,
        // for enemies and danger alike.
        View.enemyAText.Text = View.dangerAText.Text = level.SelectionAMore ? "MORE" : "LESS";
        View.enemyBText.Text = View.dangerBText.Text = level.SelectionAMore ? "LESS" : "MORE";
        View.arrowAImage.Color = View.circleAImage.Color = View.dangerAImage.Color = View.enemyAImage.Color = Color.White;
        View.arrowBImage.Color = View.circleBImage.Color = View.dangerBImage.Color = View.enemyBImage.Color = Color.White;
    }

    /// <summary>
    /// The fill of circle A is the clock. Circle B only copies it, so killing the tweens of circle
    /// A stops the whole countdown.
    /// </summary>
    public void CountDown()
    {
        Tween.KillAll(View.circleAImage);
        View.circleAImage.TweenFill(0, CountdownSeconds).Eased(Ease.Linear)
            .OnUpdate(() => View.circleBImage.FillAmount = View.circleAImage.FillAmount)
            .OnComplete(ChooseAtRandom);
    }

    /// <summary>Also stops a button that is shaking, and puts it back in its place.</summary>
    public void StopCountDown()
    {
        Tween.KillAll(View.circleAImage);
        foreach (var button in (ReadOnlySpan<Button>)[View.selectionAButton, View.selectionBButton])
        {
            Tween.KillAll(button.Transform);
            button.RectTransform.AnchoredPosition = Vector2.Zero;
        }
    }

    public void SelectAPath() => Select(1, "A", Level.PPathA!, Level.SelectionAHostage);

    public void SelectBPath() => Select(2, "B", Level.PPathB!, Level.SelectionBHostage);

    /// <summary>Walks on without a choice.</summary>
    public void Close()
    {
        StartMenuModel.StartGame();
        viewModel.Close();
    }

    /// <summary>
    /// Hides the other button and shakes the kept one for a second before selecting. The shake runs
    /// on the button's Transform, which is why StopCountDown kills tweens there as well as on the
    /// circle.
    /// </summary>
    private void ChooseAtRandom()
    {
        var isA = Rng.Chance(0.5f);
        var (kept, other) = isA ? (View.selectionAButton, View.selectionBButton) : (View.selectionBButton, View.selectionAButton);
        other.SetActive(false);
        Tween.KillAll(kept.Transform);
        kept.Transform.ShakePosition(new Vector3(ShakeStrength, ShakeStrength, 0), ShakeSeconds)
            .OnComplete(isA ? SelectAPath : SelectBPath);
    }

    /// <summary>
    /// The same choice goes out in two forms: the number to EnemyController and the name to
    /// GameManager. SelectAPath and SelectBPath must keep the two in step, 1 with A and 2 with B.
    /// </summary>
    private void Select(int number, string name, SelectionWPController path, bool hasHostage)
    {
        EnemyController.enemy.UpdateSelectedPath(number);

        // Both waits belong to the level, so that they end with it.
        Level.After(SetOffDelay, () =>
        {
            path.SetAction();
            path.ManageWaypoint();
        });
        Level.After(CameraDelay, () => CameraManager.Instance.SetGameState(CameraManager.GameState.PlayerTPS));

        AchievementManager.Instance.AddAchievement(AchievementType.PathSelection);
        // A path without a hostage counts as saved at once. One with a hostage leaves the flag as
        // it was.
        Level.hostageSaved |= !hasHostage;
        GameManager.Instance.Selected_Path = name;
        // Ends the clock before closing, so that a click is not followed by a random choice.
        StopCountDown();
        viewModel.Close();
    }
}
