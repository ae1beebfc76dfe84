/*
 * Holds the state of the top bar as subjects that the view model watches, and writes the resource
 * counters, the low-health pulse and the damage flash straight to the view. The pulse is shared
 * work: CheckLowHealthDarkerEffect sets its height and raises a flag on the view model, whose
 * update then calls LowHealthDarkerAnimation each frame until CloseLowHealthAnimation lowers the
 * flag. The view model also supplies the limit, the frequency and the greatest alpha. The damage
 * flash runs on its own as a tween.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;

namespace Models;

/// <summary>The counters of the top bar, and the effects by which it shows low health and damage.</summary>
public sealed class TopBarModel
{
    private const float OutlineTapGuard = 0.3f;
    private const float FlashAlpha = 0.7f;
    private const float FlashSeconds = 0.4f;

    private readonly TopBarViewModel _viewModel = UIModule.Instance.Get<TopBarViewModel>();
    /// <summary>
    /// False for a short while after a tap, during which further taps on the hint button are
    /// ignored.
    /// </summary>
    private bool enableOutlineHintButton = true;

    /// <summary>The height of the low-health pulse.</summary>
    private float lowHealthRatio;

    /// <summary>The phase of the low-health pulse, in degrees.</summary>
    private float sinValue;

    /// <summary>The player's coins.</summary>
    public Subject<int> Money { get; } = new(0);

    public Subject<int> Bullet { get; } = new(0);
    public Subject<int> Level { get; } = new(0);
    public Subject<bool> LevelIndicatorVisible { get; } = new(false);
    public Subject<bool> HeadDistanceIndicatorVisible { get; } = new(false);
    public Subject<bool> SettingsButtonState { get; } = new(true);
    public Subject<bool> InfoButtonState { get; } = new(true);
    /// <summary>
    /// OpenShop flips this, but a change of SettingsButtonState overwrites it with its own value.
    /// </summary>
    public Subject<bool> ShowMoney { get; } = new(true);
    public Subject<bool> ShowNoads { get; } = new(false);
    public Subject<bool> RightTouchLine { get; } = new(false);
    public Subject<bool> LeftTouchLine { get; } = new(false);

    /// <summary>
    /// Counts the hints that were really activated, not the taps, and goes out with each analytics
    /// event.
    /// </summary>
    public int usedOutlineHintCount { get; set; }

    private TopBarView View => _viewModel.View;

    private static InfoViewModel Info => UIModule.Instance.Get<InfoViewModel>();

    /// <summary>Refreshes every counter, whichever resource has changed.</summary>
    public void ResourceUpgradeValues(Resources_Enum type = default, int val = 0)
    {
        var resources = ResourcesManager.Instance;
        View.energyCountIndicator.Text = $"{resources.GetResource(Resources_Enum.Energy)}/{EnergyManager.Instance.MaxEnergy}";
        View.goldIndicator.Text = $"{resources.GetResource(Resources_Enum.Diamond)}";
        View.mMoneyIndicator.Text = $"{resources.GetResource(Resources_Enum.Gold)}";
    }

    public void UpdateTopBar()
    {
        // The energy system is brought up to date first, so that the counters show its result.
        EnergyManager.Instance.UpdateEnergySystem();
        ResourceUpgradeValues();
    }

    public void OpenSettingsPopup() => UIModule.Instance.Get<SettingsViewModel>().Model.OpenPopup(frommap: false);

    public void OpenInfoPopup(bool in_game)
    {
        Log.Info($"OpenedINFO_Popup {in_game}");
        Info.Open();
        Info.Model.in_game = in_game;
    }

    public void InitializeInfoPopup() => Info.Model.Initialize();

    public void OpenBundleButton() => UIManager.Instance.BundlePopupOpen();

    /// <summary>Closes the coin counter, or opens it again.</summary>
    public void OpenShop() => ShowMoney.Value = !ShowMoney.Value;

    public void OutlineHintButtonClicked()
    {
        if (!enableOutlineHintButton)
            return;

        // Locks before the hint is tried, so a refused hint also costs the 0.3 s wait. The wait
        // uses real time and therefore ends even if game time stands still.
        enableOutlineHintButton = false;
        WaitUtils.Instance.WaitAndDo(realTime: true, OutlineTapGuard, () => enableOutlineHintButton = true);
        if (!HintManager.Instance.ActivateHint(HintType.Outline))
            return;

        usedOutlineHintCount++;
        Brenholt.Service<IFirebaseAnalyticsService>()?.SendCustom("outline_hint_count", new Dictionary<string, object>
        {
            ["Level_Index"] = $"{PlayerData.LastPlayedLevel + 1}",
            ["Count"] = usedOutlineHintCount,
        });
    }

    public void HideOutlineHintButton() => View.outlineHintButton.SetActive(false);

    /// <summary>
    /// Falls back to a middle grey when there is no upgrade manager or no active character.
    /// </summary>
    public void GetCharacterHealthBarColor() => View.characterLifeBarFaceBackground.Color =
        CharacterUpgradeManager.Instance.OrNull()?.ActiveCharacter?.color ?? new Color(0.5f, 0.5f, 0.5f);

    /// <summary>The lower the health falls below the limit, the darker the pulse and the louder the heart.</summary>
    public void CheckLowHealthDarkerEffect()
    {
        var ratio = (float)PlayerController.Instance.Health / CharacterUpgradeManager.Instance.ActiveCharacter.health;
        var limit = _viewModel.HealthLimitRatio;
        // Exactly at the limit the effect is already on, though with a severity of 0 it cannot be
        // seen or heard yet.
        if (ratio > limit)
        {
            CloseLowHealthAnimation();
            return;
        }

        View.lowHealthDarker.SetActive(true);
        _viewModel.EnableLowHealthDarkerAnimation = true;
        // This check can run again while health stays low, and starting the sound each time would
        // cut the heartbeat short.
        if (!View.heartBeat.IsPlaying)
            AudioManager.Instance.Play(View.heartBeat);

        // With a limit of 0.5, a ratio of 0.5 gives 0, 0.25 gives 0.5 and 0 gives 1; the clamp
        // holds it at 1 should health drop below zero. At 0.5 and a greatest alpha of 0.3, the
        // pulse peaks at 0.15.
        var severity = Maths.Clamp01((limit - ratio) / limit);
        lowHealthRatio = _viewModel.MaxAlpha * severity;
        View.heartBeat.Volume = severity;
    }

    public void LowHealthDarkerAnimation()
    {
        // The absolute value of a sine repeats every 180 degrees, so this factor turns pulses a
        // second into degrees a second.
        sinValue += Time.Delta * _viewModel.Frequency * 180;
        View.lowHealthDarker.Alpha = MathF.Abs(lowHealthRatio * MathF.Sin(float.DegreesToRadians(sinValue)));
    }

    /// <summary>
    /// Also runs at each check that finds enough health, so it has to do no harm when the effect is
    /// already off.
    /// </summary>
    public void CloseLowHealthAnimation()
    {
        View.lowHealthDarker.SetActive(false);
        _viewModel.EnableLowHealthDarkerAnimation = false;
        AudioManager.Instance.Stop(View.heartBeat);
        // The next pulse then starts from fully transparent instead of jumping in halfway.
        sinValue = 0;
    }

    public void DamageEffect()
    {
        // A fade still running from an earlier hit would go on pulling down the alpha of the new
        // flash.
        Tween.KillAll(View.damageEffect);
        View.damageEffect.Color = Color.White.WithAlpha(FlashAlpha);
        View.damageEffect.TweenAlpha(0, FlashSeconds);
    }

    public void KillDamageEffect()
    {
        // The tween has to go first, or its next step would write over the zero alpha.
        Tween.KillAll(View.damageEffect);
        View.damageEffect.Alpha = 0;
    }
}
