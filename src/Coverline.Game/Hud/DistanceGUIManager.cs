/*
 * Drives three panels with timed routines: one for a shot's distance or special result, one for
 * mission information and one for the kind of target. ShowIcon and InfoPanelControl both end in
 * ClosedShowIcon, which closes the first two panels together. The information and target routines
 * hide the distance panel before they open their own. OnStart has to run before scores are added,
 * because it loads the best distance that AddScore compares with.
 */
namespace Managers;

/// <summary>The panel that comments on a shot: its distance, and what it destroyed.</summary>
public sealed class DistanceGUIManager : Component
{
    public enum IconState { Default, HeadShot, ArmorShot, Explosion, OneShotTwoKill }

    public enum missionInfoState
    {
        Hostage,
        Chest,
        Trap,
        ArmorEnemy,
        PrisonEnemy,
        Car,
        Heli,
        Building,
        Tank,
        Air,
        Ship,
        Train,
        None,
    }

    public enum targetState { Enemy, Car, Tank, Building }

    public sealed record Informations(Sprite Icon, string info, Color bg);

    public sealed record Targets(Sprite targetImage);

    private const float ShotPanelSeconds = 1;
    private const float InfoPanelSeconds = 2;
    private const float TargetPanelDelay = 2;
    private const float ClearDelay = 0.01f;

    /// <summary>Distances are shown at twice their length.</summary>
    private const float ShownPerMetre = 2;

    public SceneObject DistancePanel;
    public Image showImage;
    public Label distanceText;
    public Sprite HeadShotIcon;
    public Sprite ArmorIcon;
    public Sprite OneShotTwoKillIcon;

    public SceneObject infoPanel;
    public Image infoImage;
    public Label infoText;
    public Image background;
    public Dictionary<missionInfoState, Informations> infoPart = [];

    public SceneObject targetPanel;
    public Image targetImage;
    public SceneObject targetsObj;
    public Dictionary<targetState, Targets> targets = [];

    /// <summary>
    /// Holds the copies that ShowTargetPanel makes, so that ClearTargetPanel can destroy them
    /// without touching targetImage, the picture they are cloned from.
    /// </summary>
    private readonly List<SceneObject> targetImageList = [];

    public static DistanceGUIManager? distanceGUI { get; private set; }
    /// <summary>
    /// Kept in shown units, which are twice the real distance, and rounded down.
    /// </summary>
    public float BestDistance { get; private set; }

    public void ShowIcon(IconState icon, float distance)
    {
        // Switched off first, so that a shot without an icon of its own does not keep the previous
        // shot's picture.
        showImage.Enabled = false;
        switch (icon)
        {
            case IconState.ArmorShot:
                ShowSpecialShot(ArmorIcon, "ARMOR");
                break;
            case IconState.OneShotTwoKill:
                ShowSpecialShot(OneShotTwoKillIcon, "ONE SHOT TWO KILL");
                break;
            case IconState.Explosion:
                (showImage.Sprite, showImage.Enabled) = (HeadShotIcon, true);
                AddScore(distance);
                break;
        }

        DistancePanel.SetActive(true);
        StartRoutine(ClosedShowIcon());
    }

    /// <summary>Writes a shot's distance, and keeps it if it is the best so far.</summary>
    public void AddScore(float distance)
    {
        // A distance of 47.6 doubles to 95.2 and shows as 95; with a best of 90, that 95 becomes
        // the new best here and in the player's data.
        var shown = MathF.Floor(ShownPerMetre * distance);
        // Equalling the best is not a record: with a best of 90, a distance of 45 gives exactly 90
        // and is written in red.
        if (ShownPerMetre * distance <= BestDistance)
        {
            (distanceText.Text, distanceText.Color) = ($"{shown} m.\n", Color.Red);
            return;
        }

        PlayerData.BestDistance = BestDistance = shown;
        (distanceText.Text, distanceText.Color) = ($"Best Distance: {shown} m.\n", Color.Green);
    }

    public void InfoPanelControl(missionInfoState part) => StartRoutine(ShowInformationPanel(part, 0));

    public void TargetPanelControl(targetState target) => StartRoutine(ShowTargetPanel(target, TargetPanelDelay));

    protected override void OnStart()
    {
        distanceGUI = this;
        BestDistance = PlayerData.BestDistance;
        DistancePanel.SetActive(false);
    }

    private void ShowSpecialShot(Sprite icon, string key)
    {
        (showImage.Sprite, showImage.Enabled) = (icon, true);
        distanceText.Text = LocalizationManager.Instance.GetLocalizationString(key);
    }

    private IEnumerator<Wait> ClosedShowIcon()
    {
        yield return Wait.Seconds(ShotPanelSeconds);
        infoPanel.SetActive(false);
        DistancePanel.SetActive(false);
    }

    private IEnumerator<Wait> ShowInformationPanel(missionInfoState myPart, float time)
    {
        // Real seconds keep this wait and the next the same length in slow motion.
        yield return Wait.RealSeconds(time);
        DistancePanel.SetActive(false);
        infoPanel.SetActive(true);
        // A part without an entry leaves the panel with the contents it had before.
        if (infoPart.TryGetValue(myPart, out var entry))
            (infoImage.Sprite, infoText.Text, background.Color) = entry;

        yield return Wait.RealSeconds(InfoPanelSeconds);
        // The closing routine waits another second of game time, so at normal speed the panel
        // shows for about three seconds.
        StartRoutine(ClosedShowIcon());
    }

    private IEnumerator<Wait> ShowTargetPanel(targetState myTarget, float time)
    {
        // Started alongside the delay below: at normal speed the old icons go after 0.01 seconds,
        // well before the new one is added at two seconds, so the clearing does not take the new
        // icon with it.
        StartRoutine(ClearTargetPanel());
        yield return Wait.RealSeconds(time);
        DistancePanel.SetActive(false);
        targetPanel.SetActive(true);
        if (!targets.TryGetValue(myTarget, out var entry))
            yield break;

        targetImage.Sprite = entry.targetImage;
        targetImageList.Add(targetImage.Owner.Clone(targetsObj.Transform));
    }

    private IEnumerator<Wait> ClearTargetPanel()
    {
        yield return Wait.Seconds(ClearDelay);
        targetImageList.ForEach(icon => icon.Destroy());
        targetImageList.Clear();
    }
}
