/*
 * Runs the hint screen from one opening to its closing. Initialize looks for a tool whose unlock
 * level is the level last played, sets up a stage for the result, and goes on to either Celebrate
 * or ShowProgress. Both fill the bar through FillTo and bring in the buttons only after a wait.
 * Dispose must follow each Initialize, because it stops the tweens tied to the view and destroys
 * the cloned stage.
 */
using static Coverline.Hints.HintFirebaseAcquiredMethod;

namespace Models;

/// <summary>Announces a hint tool that has just unlocked, or shows how far off the next one is.</summary>
public sealed class HintModel
{
    private const int OpenCase = 2, LockedCase = 3;

    /// <summary>The share of the bar that is seen to fill.</summary>
    private const float LastStretch = 0.1f;
    private const float FillSeconds = 1.5f;
    private const float CelebrationSeconds = 3.5f;
    private const float BadgeDelay = 0.5f;
    private const float BadgeSeconds = 1.5f;
    private static readonly Vector3 OutOfSight = Vector3.Down * 1000;

    private readonly HintView view = UIModule.Instance.Get<HintViewModel>().View;
    private int newHintIndex = -1;
    private SceneObject? renderArea;

    private static OrderedDictionary<HintType, HintInfo> Tools => HintManager.Instance.Hints;

    public void Initialize()
    {
        // The result is -1 when no tool unlocks at this level. If several do, the last one in the
        // collection is announced.
        newHintIndex = Tools.Values.ToList().FindLastIndex(hint => hint.UnlockLevelIndex == PlayerData.LastPlayedLevel);
        var isNew = newHintIndex >= 0;
        ShowButtons(onward: false, reward: false);
        AudioManager.Instance.Register(view.hintUnlockAudio);
        renderArea = view.lootboxRenderArea.Clone(OutOfSight, Quaternion.Identity);
        renderArea.Transform.Child(isNew ? OpenCase : LockedCase).SetActive(true);
        view.hintPanel.SetActive(isNew);
        view.lockedHintImage.SetActive(!isNew);
        if (isNew)
            Celebrate(Tools.GetAt(newHintIndex).Value);
        else
            ShowProgress();
    }

    /// <summary>Grants one of the new tool for an advert.</summary>
    public void RewardedContinue() => GameManager.Instance.ShowRewardedVideo(tag: "LootboxRewardShow", onSuccess: () =>
    {
        view.rewardButton.SetActive(false);
        // The index must be checked, since -1 stands for no new tool and is not a valid position.
        if (newHintIndex >= 0)
            HintManager.Instance.HintBoughtEvent(Tools.GetAt(newHintIndex).Key, 1, OnUnlockNewHintWithAd);
        view.FreeHintBadge.TweenScale(1, BadgeSeconds).Eased(Ease.OutBounce).Delayed(BadgeDelay).RealTime().For(view)
            .OnStart(view.oneMoreFreeAudio.PlayUnlessMuted);
    });

    public void Dispose()
    {
        // The tweens go first, so that none of them can show the buttons or grow the badge again
        // after the resets below.
        Tween.KillAll(view);
        view.FreeHintBadge.LocalScale = Vector3.Zero;
        ShowButtons(onward: false, reward: false);
        renderArea.OrNull()?.Destroy();
    }

    private void Celebrate(HintInfo hint)
    {
        view.hintIcon.Sprite = hint.Icon;
        (view.hintName.Text, view.hintDescription.Text) = (Texts.Of(hint.Name), Texts.Of(hint.Description));
        // The bar is full after 1.5 seconds, so the buttons follow about 2 seconds later.
        Tween.Call(CelebrationSeconds, () => ShowButtons(onward: true, reward: true)).RealTime().For(view);
        FillTo(1).OnComplete(() =>
        {
            view.hintUnlockAudio.Play();
            view.progressSlider.Transform.ShakeRotation(Vector3.UnitZ * 20, duration: 1).RealTime();
        });
    }

    /// <summary>The bar measures the levels from the last unlock to the next. It is full once there is none left.</summary>
    private void ShowProgress()
    {
        var byLevel = Tools.Values.OrderBy(hint => hint.UnlockLevelIndex).ToList();
        // Once every tool is unlocked, the last one by level stands in as the next. This needs at
        // least one tool in the collection.
        var next = byLevel.Find(hint => !hint.IsUnlocked) ?? byLevel[^1];
        // Leaving out the next tool matters when all are unlocked, as the bar would otherwise
        // start and end at the same level. With unlocks at 5 and 10, the first of them reached,
        // and level 7 last played, the share is (7 - 5) / (10 - 5) = 0.4.
        var from = byLevel.FindLast(hint => hint.IsUnlocked && hint != next)?.UnlockLevelIndex ?? 0;
        (view.lockedHintImage.Sprite, view.lockedHintName.Text) = (next.Icon, Texts.Of(next.Name));
        FillTo(Maths.InverseLerp(from, next.UnlockLevelIndex, PlayerData.LastPlayedLevel))
            .OnComplete(() => ShowButtons(onward: true, reward: false));
    }

    private Tween FillTo(float progress)
    {
        // A share of 0.4 fills from 0.3, and one of 0.04 from 0 instead of a negative value.
        var start = Math.Max(0, progress - LastStretch);
        ShowShare(start);
        return Tween.To(start, progress, FillSeconds, ShowShare).RealTime().For(view);
    }

    /// <summary>
    /// A share of 0.4 is written as "%40", rounded to a whole number.
    /// </summary>
    private void ShowShare(float share) =>
        (view.progressSlider.Value, view.sliderPercentageCountText.Text) = (share, $"%{share * 100:0}");

    private void ShowButtons(bool onward, bool reward)
    {
        view.continueButton.SetActive(onward);
        view.rewardButton.SetActive(reward);
    }
}
