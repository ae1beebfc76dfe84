/*
 * Shows the page of hexagons that contains the next level, together with that level's texts and
 * reward. InitializeNewMap works out the page and the place on it, fills the hexagons, sends the
 * pointer to the current one and has ShowLines rebuild the lines between them. PulseHexagon then
 * advances the beat by one frame per call, using the hexagon, phase and line index that
 * InitializeNewMap has reset. It therefore relies on that set-up having run.
 */
using System.Globalization;

namespace Views;

// The page of three levels, and the briefing of the next one.
public sealed partial class MapView
{
    /// <summary>Followed by a level's name, the asset path of its picture.</summary>
    public const string PictureFolder = "DuskelLevelHexagons/";

    private const float PointerSeconds = 2;
    private const float CurrentScale = 1.2f;
    private const float Swell = 0.05f;

    public Label HeaderLevelText;
    public Label LocationNameText;
    public Label ShortLocationDesctriptionText;
    public Label MissionDescriptionText;
    public Image RewardIcon;
    public Label RewardCountText;

    /// <summary>Of each, child 0 is the picture, child 1 the frame, and child 2 holds the title.</summary>
    public List<RectTransform> Hexagons = [];

    public Sprite BlueFrame;
    public Sprite GreenFrame;
    public Sprite GrayFrame;
    public RectTransform FocusPointer;

    /// <summary>Where the lines go: before each hexagon, and after the last.</summary>
    public List<RectTransform> LinePivots = [];

    public RectTransform Line_Blue;
    public RectTransform Line_Gray;
    public RectTransform Line_BlueToGreen;
    public RectTransform Line_GreenToGray;

    /// <summary>
    /// One animator per pivot, in the order of LinePivots; PulseHexagon triggers them by index.
    /// </summary>
    private readonly List<Animator> instantiatedLines = [];
    private RectTransform? AnimateLevelHexagon;
    /// <summary>
    /// The phase of the current beat in seconds; one beat lasts one second.
    /// </summary>
    private float animateValue;
    private int animateTriggerIndex;

    /// <summary>
    /// Only a location name from the table is put in capitals; a custom one keeps its own spelling.
    /// </summary>
    public void SetLocalizedLevelTexts(int levelIndex)
    {
        var (level, texts) = (RecordOf(levelIndex), LocalizationManager.Instance);
        var location = texts.GetLevelText(level.locationName, level.customLocationName);

        // A Turkish device would put a dot on the capital I of an English name.
        LocationNameText.Text = level.locationName == LocalizationEnums.LocationName.Custom
            ? location
            : location.ToUpper(CultureInfo.CurrentCulture).Replace('İ', 'I');
        ShortLocationDesctriptionText.Text =
            texts.GetLevelText(level.shortLocationDescription, level.customShortLocationDescription);
        MissionDescriptionText.Text = texts.GetLevelText(level.missionDescription, level.customMissionDescription);
    }

    /// <summary>
    /// Levels beyond the end of the list start again from its beginning: with 40 records, level
    /// index 43 uses record 3. The list must not be empty.
    /// </summary>
    private static LevelList RecordOf(int levelIndex) =>
        LevelManager.Instance.levelList[levelIndex % LevelManager.Instance.levelList.Count];

    private void InitializeNewMap()
    {
        var next = PlayerData.LastPlayedLevel;
        // With three hexagons and next = 7, the place is 1 and the page starts at index 6. The
        // frames are then blue, green and gray, and the titles read 7, 8 and 9.
        var place = next % Hexagons.Count;
        (animateValue, animateTriggerIndex, AnimateLevelHexagon) = (0, 0, Hexagons[place]);

        HeaderLevelText.Text = $"{Localized("MISSION")} {next + 1}";
        SetLocalizedLevelTexts(next);
        ShowReward(RecordOf(next));
        foreach (var (index, hexagon) in Hexagons.Index())
            ShowLevel(hexagon, next - place + index, index < place ? BlueFrame : index == place ? GreenFrame : GrayFrame);

        // A move left from an earlier call would compete with the new one for the pointer's
        // position.
        Tween.KillAll(FocusPointer);
        FocusPointer.TweenPosition(AnimateLevelHexagon.Position, PointerSeconds).Eased(Ease.OutQuart);
        ShowLines(place);
    }

    private void ShowReward(LevelList level)
    {
        // Only the first entry of the level's reward is shown.
        var (resource, amount) = level.Reward.FirstOrDefault();
        RewardIcon.Sprite = ResourcesManager.Instance.GetSprite(resource);
        RewardCountText.Text = $"{amount}";
    }

    private static void ShowLevel(RectTransform hexagon, int levelIndex, Sprite frame)
    {
        // The pulse may have left this hexagon enlarged when it was the current one.
        hexagon.LocalScale = Vector3.One;
        hexagon.Child(0).Require<Image>().Sprite = Assets.Load<Sprite>(PictureFolder + RecordOf(levelIndex).levelName);
        hexagon.Child(1).Require<Image>().Sprite = frame;
        hexagon.Child(2).Child(0).Require<Label>().Text = $"{Localized("MISSION")}\n{levelIndex + 1}";
    }

    private void ShowLines(int place)
    {
        // The clones of the previous page go first; otherwise they would pile up under the pivots
        // and the trigger index would reach old lines.
        instantiatedLines.ForEach(line => line.Owner.Destroy());
        instantiatedLines.Clear();
        foreach (var (index, pivot) in LinePivots.Index())
        {
            // At place 1 with four pivots the differences are -1, 0, 1 and 2, which gives blue,
            // blue to green, green to gray, and gray. The two mixed lines thus lie on either side
            // of the current hexagon.
            var template = (index - place) switch
            {
                < 0 => Line_Blue,
                0 => Line_BlueToGreen,
                1 => Line_GreenToGray,
                _ => Line_Gray,
            };
            var line = template.Clone(pivot);
            // Makes the clone visible even if its template is kept inactive.
            line.SetActive(true);
            instantiatedLines.Add(line.Require<Animator>());
        }
    }

    /// <summary>With each beat of the current hexagon, the next line lights up.</summary>
    private void PulseHexagon()
    {
        animateValue += Time.Delta;
        // Half a sine wave per beat: the scale goes from 1.2 to 1.25 at half a second and back to
        // 1.2.
        AnimateLevelHexagon?.LocalScale = new Vector3(CurrentScale + Swell * float.SinPi(animateValue));
        if (animateValue <= 1)
            return;

        // Subtracting one instead of resetting keeps the surplus, so 1.02 carries 0.02 into the
        // next beat and the rhythm does not drift.
        animateValue--;
        // Needs at least one line from ShowLines; with an empty list the index would be out of
        // range.
        instantiatedLines[animateTriggerIndex].SetTrigger("Play");
        animateTriggerIndex = (animateTriggerIndex + 1) % instantiatedLines.Count;
    }
}
