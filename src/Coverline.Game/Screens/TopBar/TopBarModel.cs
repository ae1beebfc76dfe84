namespace Models;

/// <summary>The counters of the top bar, and the effects by which it shows low health and damage.</summary>
public sealed class TopBarModel
{
    /// <summary>The player's coins.</summary>
    public Subject<int> Money { get; } = new(0);

    public Subject<int> Bullet { get; } = new(0);
    public Subject<int> Level { get; } = new(0);
    public Subject<bool> LevelIndicatorVisible { get; } = new(false);
    public Subject<bool> HeadDistanceIndicatorVisible { get; } = new(false);
    public Subject<bool> SettingsButtonState { get; } = new(true);
    public Subject<bool> InfoButtonState { get; } = new(true);
    public Subject<bool> ShowMoney { get; } = new(true);
    public Subject<bool> ShowNoads { get; } = new(false);
    public Subject<bool> RightTouchLine { get; } = new(false);
    public Subject<bool> LeftTouchLine { get; } = new(false);

    public int usedOutlineHintCount { get; set; }

    public void UpdateTopBar() { } // TODO

    public void OpenInfoPopup(bool in_game) { } // TODO

    public void HideOutlineHintButton() { } // TODO

    public void GetCharacterHealthBarColor() { } // TODO

    public void CheckLowHealthDarkerEffect() { } // TODO

    public void CloseLowHealthAnimation() { } // TODO

    public void DamageEffect() { } // TODO

    public void KillDamageEffect() { } // TODO
}
