/*
 * A press on play spends one energy, darkens the menu and starts the level behind the dark cover,
 * while a copy of the energy icon drops and shrinks. Without enough energy the missing-energy
 * panel opens instead. The blocker is both the cover and the sign that a start is under way, so it
 * must stay active until it has cleared.
 */
namespace Coverline.Screens;

// The way from the menu into the next level.
public sealed partial class BottomMenuController
{
    private const float DarkeningSeconds = 1;
    private const float DarkSeconds = 0.3f;
    private const float ClearingSeconds = 0.5f;
    private const float IconFlightSeconds = 1.3f;
    private const float IconShrinkSeconds = 1.2f;

    private static readonly Vector2 IconFlight = new(50, -400);

    /// <summary>Lies on a canvas over the whole menu, which the blocker shares.</summary>
    public RectTransform SpendEnergyIconTemplate;

    /// <summary>
    /// Built on first use and then kept for later starts.
    /// </summary>
    private Image blocker => field ??= MakeBlocker();

    public void OnPlayButtonClick()
    {
        // An active blocker means a start is already running, so a second press cannot spend
        // energy again. Available loot also stops the press before anything is spent.
        if (blocker.Owner.ActiveSelf || WeaponLootPanel.Instance.CheckLootAvailable())
            return;

        var energy = EnergyManager.Instance;
        if (!energy.SpendEnergy(1))
        {
            MissingEnergyPanel.Instance.Open(energy.SpendEnergyPerRetryLevel - energy.GetEnergyCount());
            return;
        }

        blocker.SetActive(true);
        blocker.TweenAlpha(1, DarkeningSeconds).RealTime().OnComplete(() =>
        {
            // The level starts at full black, after 1 second. The cover then stays dark for 0.3
            // and clears in 0.5, so it is gone 1.8 seconds after the press.
            blocker.TweenAlpha(0, ClearingSeconds).Delayed(DarkSeconds).RealTime().OnComplete(() => blocker.SetActive(false));
            PlayGame();
        });
        DropEnergyIcon();
    }

    public void PlayGame()
    {
        SetActive(false);
        UIManager.Instance._mapView.ContinueButtonClick();
        UIModule.Instance.GetIfBuilt<ResourcesViewModel>()?.CloseImmediate();
        UIModule.Instance.GetIfBuilt<SettingsViewModel>()?.CloseImmediate();
        UIModule.Instance.GetIfBuilt<AchievementViewModel>()?.CloseImmediate();
    }

    private Image MakeBlocker()
    {
        var cover = RectTransform.Create("Start Game Blocker", SpendEnergyIconTemplate.Parent);
        cover.Stretch();
        cover.SetActive(false);
        return cover.Owner.Add(new Image { Color = Color.Black.WithAlpha(0) });
    }

    private void DropEnergyIcon()
    {
        var icon = SpendEnergyIconTemplate.Clone(SpendEnergyIconTemplate.Parent);
        icon.SetActive(true);
        icon.TweenScale(0, IconShrinkSeconds).Eased(Ease.InSine);
        // The flight outlasts the shrinking by 0.1 seconds, so the copy has reached zero size when
        // it is destroyed.
        icon.TweenAnchoredPosition(icon.AnchoredPosition + IconFlight, IconFlightSeconds).Eased(Ease.OutCirc)
            .OnComplete(() => icon.Owner.Destroy());
    }
}
