namespace Coverline.Screens;

/// <summary>Shows what an upgrade lacks, and offers to pay for it in diamonds. It sits on its own backdrop.</summary>
public sealed class MissingPopup : Component
{
    private const float ScalingSeconds = 0.12f;
    private const float NodSeconds = 0.15f;
    private const float NodScale = 1.1f;

    public Transform Table;
    public Image ResourceImage;
    public Sprite WeaponPartIcon;
    public Sprite FighterBadgeIcon;
    public Button UpgradeButton;
    public Button ExitButton;
    public Button BackgroundButton;

    // The parents of the first two hold their icons, in a row that centres whichever are shown.
    public Label MoneyNumber;
    public Label ResourceNumber;
    public Label GoldNumber;

    private Color defaultBackgroundColor;

    /// <summary>Takes the shortfalls, -1 for a resource that is not involved, and as gold the price in diamonds.</summary>
    public void OpenWith(
        Action upgradeButtonEvent, Action? exitButtonEvent, int money, int weaponPart, int fighterBadge, int gold)
    {
        ApplyActions(upgradeButtonEvent, exitButtonEvent);
        ApplyResources(money, weaponPart, fighterBadge, gold);
        OpenEvent();
    }

    public void ApplyActions(Action upgradeButton, Action? exitButton)
    {
        UpgradeButton.Clicked.Set(() => Answer(upgradeButton, ApplyUpgradeAndExit));
        ExitButton.Clicked.Set(() => Answer(exitButton, ExitButtonEvent));
        BackgroundButton.Clicked.Set(() => Answer(exitButton, ExitButtonEvent));
    }

    public void ApplyResources(int money, int weaponPart, int fighterBadge, int gold)
    {
        var resource = weaponPart >= 0 ? weaponPart : Math.Max(fighterBadge, 0);
        ResourceImage.Sprite = weaponPart >= 0 ? WeaponPartIcon : FighterBadgeIcon;
        MoneyNumber.Transform.Parent!.SetActive(money > 0);
        ResourceNumber.Transform.Parent!.SetActive(resource > 0);
        (MoneyNumber.Text, ResourceNumber.Text, GoldNumber.Text) = ($"{money}", $"{resource}", $"{gold}");
    }

    public void OpenEvent()
    {
        SetActive(true);
        Tween.KillAll(Table);
        BackgroundButton.Image.Color = defaultBackgroundColor;
        Table.LocalScale = Vector3.Zero;
        Table.TweenScale(1, ScalingSeconds).RealTime();
    }

    public void ExitButtonEvent()
    {
        BackgroundButton.Image.Alpha = 0;
        Table.TweenScale(0, ScalingSeconds).RealTime().OnComplete(() => SetActive(false));
    }

    public void ApplyUpgradeAndExit() =>
        UpgradeButton.Transform.TweenScale(NodScale, NodSeconds).Looped(2, yoyo: true).RealTime()
            .OnComplete(() => SetActive(false));

    protected override void OnCreate() => defaultBackgroundColor = BackgroundButton.Image.Color;

    /// <summary>Only the first click counts: the popup takes a moment to go, and a second would pay again.</summary>
    private void Answer(Action? choice, Action leave)
    {
        foreach (var button in new[] { UpgradeButton, ExitButton, BackgroundButton })
            button.Clicked.RemoveAll();
        choice?.Invoke();
        leave();
    }
}
