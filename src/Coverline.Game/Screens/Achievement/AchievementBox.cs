/*
 * Shows one achievement and collects its reward. AchievementModel sets the achievement and calls
 * Initialize, which fills the widgets and opens the button if the reward is unlocked. A tap runs
 * CollectProcess, which closes the button, sends copies of the icons to their counters and calls
 * the achievement's ButtonAction after a short wait.
 */
namespace Coverline.Screens;

/// <summary>One achievement's card, whose reward flies to its counters when it is collected.</summary>
public sealed class AchievementBox : Component
{
    private const float DropSeconds = 1;

    public Image emblem;
    public Dictionary<AchievementType, Sprite> emblems = [];
    public Label Header;
    public Label Remaining;
    public Slider slider;
    public Button collectButton;
    public SceneObject notificationIcon;
    public List<Image> AchievementIcons = [];
    public List<Label> AchievementNumbers = [];
    public float animStepTime = 0.5f;

    /// <summary>The canvas order of an icon in flight, which must pass over this screen.</summary>
    public int flightOrder;

    public Achievement achievement { get; set; }

    /// <summary>
    /// Needs achievement to be set beforehand.
    /// </summary>
    public void Initialize()
    {
        // Zip stops at the shortest list, so awards beyond the available icons or labels are not
        // shown.
        foreach (var ((resource, amount), icon, number) in achievement.currentAwards.Zip(AchievementIcons, AchievementNumbers))
            (icon.Sprite, number.Text) = (ResourcesManager.Instance.GetSprite(resource), $"{amount}");

        emblem.Sprite = emblems[achievement.currentAchievementType];
        Header.Text = achievement.header.Replace("*", $"{achievement.currentMissionCount}");
        Remaining.Text = $"{achievement.achievementCompletedCount}/{achievement.currentMissionCount}";
        slider.Value = achievement.Progress;
        collectButton.Clicked.Set(CollectProcess);
        Offer(achievement.IsUnlocked);
    }

    public void CollectProcess()
    {
        // Closed before the wait, so a second tap cannot collect again.
        Offer(false);
        foreach (var (resource, icon) in achievement.awards.Keys.Zip(AchievementIcons))
            Fly(icon, TargetOf(resource));
        // The wait equals the swelling time in Fly, so the action runs as the icons turn toward
        // their targets.
        WaitUtils.Instance.WaitAndDo(realTime: true, animStepTime, achievement.ButtonAction);
    }

    /// <summary>
    /// Gives null when there is no bottom menu; Fly then keeps the copy under the icon's own
    /// parent.
    /// </summary>
    private static RectTransform? TargetOf(Resources_Enum resource) => resource switch
    {
        Resources_Enum.WeaponPart => BottomMenuController.Instance?.GetButtonRect(BottomMenuButtonType.Weapon),
        Resources_Enum.FighterBagde or Resources_Enum.Plaster =>
            BottomMenuController.Instance?.GetButtonRect(BottomMenuButtonType.Hints),
        _ => UIModule.Instance.Get<TopBarViewModel>().View.CounterOf(resource),
    };

    private void Offer(bool isOpen)
    {
        collectButton.Interactable = isOpen;
        notificationIcon.SetActive(isOpen);
    }

    /// <summary>A copy of the icon swells and sinks a little, then shrinks into its target.</summary>
    private void Fly(Image icon, RectTransform? target)
    {
        // The copy is a child of its target, pinned to the centre, so an anchored position of zero
        // is the target's middle. Setting Position afterwards makes it start over the icon.
        var copy = icon.Clone(target ?? icon.Transform.Parent).RectTransform;
        copy.Pin(Align.Center, Vector2.Zero, icon.RectTransform.Size).IgnoresLayout = true;
        copy.Position = icon.Transform.Position;
        copy.Owner.Add(new Canvas { SortOrder = flightOrder });

        var drop = copy.TweenAnchoredPosition(copy.AnchoredPosition + new Vector2(Rng.Range(-30f, 30f), -70), DropSeconds)
            .RealTime();
        copy.TweenScale(1.3f, animStepTime).RealTime().OnComplete(() =>
        {
            // The drop lasts a second but the swelling only half of one by default, so it is still
            // running here and would compete with the flight for the position.
            drop.Kill();
            copy.TweenScale(0.3f, animStepTime).RealTime();
            copy.TweenAnchoredPosition(Vector2.Zero, animStepTime).RealTime().OnComplete(() => copy.Owner.Destroy());
        });
    }
}
