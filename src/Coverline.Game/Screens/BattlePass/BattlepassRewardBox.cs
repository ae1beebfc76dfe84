/*
 * A tier card shows a free and a premium reward, each drawn by its own Half. Initialize must come
 * first, because it stores the reward container that the icons and the claims read. SetBehaviour
 * then derives the whole look from the lock and the two claim flags: icons, opacity, decorations,
 * button texts and press handlers. A press on an open claim button runs Claim, which plays the
 * flash and passes the container to the battle-pass manager.
 */
namespace Coverline.Screens;

/// <summary>The decorations of a tier card, of which one shows for each track.</summary>
public enum CardState
{
    FreeTick,
    PremiumTick,
    FreeNew,
    PremiumNew,
    FreeLock,
    PremiumLock,
    /// <summary>
    /// Not a decoration but a request to SwitchIconsTo to leave that track's mark as it is.
    /// </summary>
    KeepOldValue,
}

/// <summary>One tier of the battle pass: its number between its free and its premium reward.</summary>
public sealed class BattlepassRewardBox : Component
{
    private const float LockedOpacity = 0.2f;

    public Half Free = new();
    public Half Premium = new();
    public Image NumberBackground;
    public Label GradeNumber;
    public Sprite RewardedNumberIcon;
    public Sprite ContinuesNumberIcon;
    public Dictionary<CardState, SceneObject> cardStates = [];

    private BattlePassRewardContainer box;
    private CardState currentFreeCardState = CardState.FreeLock;
    private CardState currentPremiumCardState = CardState.PremiumLock;

    private static BattlePassManager Pass => BattlePassManager.Instance;

    /// <summary>A resource's name with a blank before each later capital: its key in the string table.</summary>
    public static string ResourceEnumToString(Resources_Enum resource) =>
        string.Concat($"{resource}".Select((letter, i) => i > 0 && !char.IsLower(letter) ? $" {letter}" : $"{letter}"));

    /// <summary>
    /// Only the largest unit is shown and the remainder is dropped: 1500 minutes read as 1 day, 90
    /// as 1 hour, and 45 stay 45 minutes.
    /// </summary>
    public static string DurationText(int minutes) => TimeSpan.FromMinutes(minutes) switch
    {
        { Days: > 0 } span => $"{span.Days} {Texts.Of("days")}",
        { Hours: > 0 } span => $"{span.Hours} {Texts.Of("hours")}",
        _ => $"{minutes} {Texts.Of("min")}",
    };

    public void Initialize(int index, BattlePassRewardContainer box) => (this.box, GradeNumber.Text) = (box, $"{index + 1}");

    public void SetBehaviour(bool isLocked, bool isClaimedForFree, bool isClaimedForPremium)
    {
        var isPremium = Pass.isPremiumUser;
        // A claim counts only on an unlocked tier, so a locked card never shows a tick.
        var (freeIsDone, premiumIsDone) = (!isLocked && isClaimedForFree, !isLocked && isClaimedForPremium);
        SetFreeIcon();
        SetPremiumIcon();
        SetOpacity(isLocked ? LockedOpacity : 1);
        NumberBackground.Sprite = isLocked ? ContinuesNumberIcon : RewardedNumberIcon;
        // The free track needs only the tier to be unlocked. The premium one also needs a premium
        // user, so on an unlocked tier a player without the pass sees the free reward as new and
        // the premium one still locked.
        SwitchIconsTo(
            isLocked ? CardState.FreeLock : freeIsDone ? CardState.FreeTick : CardState.FreeNew,
            premiumIsDone ? CardState.PremiumTick : isLocked || !isPremium ? CardState.PremiumLock : CardState.PremiumNew);

        // On a locked tier the free button disappears, while the premium button is only made
        // unpressable by its Offer.
        Free.Button.SetActive(!isLocked);
        Free.Offer(freeIsDone ? "CLAIMED" : "CLAIM", !isLocked && !freeIsDone, () => Claim(isFree: true));
        // Without the pass the button of an unlocked, unclaimed tier reads ACTIVATE and stays
        // pressable, but its handler calls PlayClickSound instead of claiming.
        Premium.Offer(
            premiumIsDone ? "CLAIMED" : isPremium ? "CLAIM" : "ACTIVATE",
            !isLocked && !premiumIsDone,
            isPremium ? () => Claim(isFree: false) : Pass.PlayClickSound);
    }

    public void SetFreeIcon() => Free.Show(box.FreeReward);

    public void SetPremiumIcon() => Premium.Show(box.PremiumReward, isPremium: true);

    public void SetOpacity(float opacity)
    {
        foreach (var half in (Half[])[Free, Premium])
        {
            // The tile has no field of its own and is reached as the icon's parent, which must
            // therefore carry an Image.
            var tile = half.Icon.Transform.Parent!.Require<Image>();
            foreach (var graphic in (Graphic[])[half.Icon, tile, half.Description, half.Count])
                graphic.Color = Color.White.WithAlpha(opacity);
        }
    }

    public void SwitchIconsTo(CardState forFree, CardState forPremium)
    {
        // The resolved states are stored, so that a later KeepOldValue finds the mark that was
        // last set.
        currentFreeCardState = forFree == CardState.KeepOldValue ? currentFreeCardState : forFree;
        currentPremiumCardState = forPremium == CardState.KeepOldValue ? currentPremiumCardState : forPremium;
        // The free and premium states are distinct values, so the two comparisons pick one
        // decoration for each track and hide the others.
        foreach (var (state, decoration) in cardStates)
            decoration.SetActive(state == currentFreeCardState || state == currentPremiumCardState);
    }

    public void RunFocusPointAnimation(bool isFreeClaim)
    {
        var flash = UIModule.Instance.Get<BattlePassViewModel>().View.focusPoint;
        var mark = flash.Transform.Child(0);
        // An earlier flash is ended before this one is set up. Ending it after the activation
        // below could let its completion handler hide the new flash.
        Tween.KillAll(flash.Owner, complete: true);
        flash.Transform.Position = (isFreeClaim ? Free : Premium).Button.Transform.Position;
        flash.SetActive(true);
        // The first three tweens overlap and end at 0.1 + 0.5 = 0.6 seconds. The closing shrink
        // and fade follow together for 0.2, so the flash is hidden after 0.8 seconds of real time.
        Tween.Sequence()
            .Insert(0, mark.TweenScale(1, 0.5f).Eased(Ease.OutElastic))
            .Insert(0, flash.TweenAlpha(0.97f, 0.1f))
            .Insert(0.1f, flash.TweenAlpha(0.95f, 0.5f))
            .Append(mark.TweenScale(0, 0.2f))
            .Join(flash.TweenAlpha(0, 0.2f))
            .For(flash.Owner).RealTime().OnComplete(() => flash.SetActive(false));
    }

    private void Claim(bool isFree)
    {
        RunFocusPointAnimation(isFree);
        if (isFree)
            Pass.ClaimFree(box);
        else
            Pass.ClaimPremium(box);
        Pass.PlayClaimSound();
    }

    /// <summary>The widgets of one track's reward. The icon's parent is the tile under it.</summary>
    public sealed class Half
    {
        public Image Icon;
        public Label Count;
        public Label Description;
        public Button Button;
        public Label ButtonText;

        /// <param name="isPremium">The premium track names the unlock of all tools where the count stands.</param>
        public void Show(BattlePassRewardData reward, bool isPremium = false)
        {
            // The guarded arm must stand before the plain UnlockAllBoosters arm, which would
            // otherwise take the premium case too. A reward kind without an arm gets its icon but
            // keeps the texts already on the card.
            Icon.Sprite = reward.Icon;
            (Description.Text, Count.Text) = reward.battlePassReward switch
            {
                BattlePassReward.UnlockAllBoosters when isPremium => ("", Texts.Of("Unlock All Boosters")),
                BattlePassReward.Resource => (Texts.Of(ResourceEnumToString(reward.resourceType)), $"{reward.Size}"),
                BattlePassReward.Hint => (Texts.Of($"{reward.hintType}"), $"{reward.Size}"),
                BattlePassReward.InfinityEnergy => (Texts.Of("Infinite Energy"), DurationText(reward.Size)),
                BattlePassReward.UnlockAllBoosters => (Texts.Of("Unlock All Boosters"), ""),
                BattlePassReward.WeaponIAP => (Texts.Of("Free Weapon"), ""),
                _ => (Description.Text, Count.Text),
            };
        }

        public void Offer(string textKey, bool isOpen, Action press)
        {
            ButtonText.Text = Texts.Of(textKey);
            Button.Interactable = isOpen;
            // Set is used rather than Add because SetBehaviour can run again on the same card, and
            // the press must then follow the latest state.
            Button.Clicked.Set(press);
        }
    }
}
