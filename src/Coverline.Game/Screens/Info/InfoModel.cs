/*
 * Fills the level panel and handles the picking of a hint tool. Initialize sets the texts, the
 * layout and a new row of tool buttons. A click on one only moves the mark and stores
 * selectedHintType, and OnCloseButtonClick then reports the choice, activates it and closes the
 * panel. The activated tool stays in activeHintType, so a later Initialize marks it and disables
 * the buttons.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;

namespace Models;

/// <summary>The level's text and picture, and a hint tool to pick for it. The choice is made once, and then stands.</summary>
public sealed class InfoModel
{
    private const float ExpandedScale = 2.5f;
    private const float ExpandSeconds = 0.15f;
    private const float ShrinkSeconds = 0.2f;
    private const float FillWithoutPicture = 0.55f;

    private readonly InfoViewModel viewModel = UIModule.Instance.Get<InfoViewModel>();
    private readonly List<HintButton> hintButtonsList = [];
    private HintType activeHintType = HintType.None;
    private HintType selectedHintType = HintType.None;

    public bool in_game { get; set; }

    private InfoView View => viewModel.View;

    private bool isHintSelected => selectedHintType != HintType.None;

    /// <summary>What lies below the picture, and its height with one and without.</summary>
    private (RectTransform Widget, float X, float WithPicture, float Without)[] Places =>
    [
        (View.hintsHeader.RectTransform, -215, 550, 1150),
        (View.hintsParent, 0, 315, 915),
        (View.closeButton.RectTransform, 0, -124, 465),
        (View.lineSeperatorBottom.RectTransform, 0, -215, 400),
        (View.bottomLine.RectTransform, 0, -700, -110),
        (View.verticalSeperator.RectTransform, 50, -455, 160),
    ];

    public void Initialize()
    {
        var level = LevelManager.Instance.CurrentLevel;
        View.headerText.Text = $"LEVEL {PlayerData.LastPlayedLevel + 1}";
        View.infoText.Text = level.infoText;
        ShowImage(level.infoSprite);

        // The row is built anew each time, so the old buttons must go first or the tools would
        // appear twice.
        hintButtonsList.ForEach(button => button.Owner.DestroyNow());
        hintButtonsList.Clear();
        foreach (var (type, hint) in HintManager.Instance.Hints.Where(entry => entry.Key != HintType.Crosshair))
            AddHintButton(type, hint);
        // The mark goes to the tool already activated, not to one that was merely clicked.
        UpdateSelectedHintButton(activeHintType);
    }

    public void OnHintButtonClick(HintType type) => UpdateSelectedHintButton(selectedHintType = type);

    public void OnExpandImageButtonClick()
    {
        View.expandImageButton.SetActive(false);
        // The large picture appears only when the scaling is done, and the button that starts it
        // is hidden beforehand.
        viewModel.Scale(ExpandedScale, ExpandedScale, 1, () => View.expandedImage.SetActive(true), ExpandSeconds);
    }

    public void OnCloseImageButtonClick()
    {
        View.expandImageButton.SetActive(true);
        // The large picture is hidden before the panel starts to shrink, the reverse of the order
        // used for expanding.
        View.expandedImage.SetActive(false);
        viewModel.Scale(1, 1, 1, onDone: null, ShrinkSeconds);
    }

    public void OnCloseButtonClick()
    {
        // The report is sent for every press of the close button, even when no tool was picked.
        SendHintDataToFirebase();
        // NoHint counts as a selection but activates nothing. It leaves activeHintType as it was,
        // so a tool can still be picked at a later opening if none was active.
        if (isHintSelected && selectedHintType != HintType.NoHint)
            Activate(activeHintType = selectedHintType);
        viewModel.Close();
    }

    private static void Activate(HintType type)
    {
        // Outline is not activated here: its button on the top bar is shown and its tutorial
        // started. The other types go straight to the hint manager.
        if (type != HintType.Outline)
        {
            HintManager.Instance.ActivateHint(type);
            return;
        }

        UIModule.Instance.Get<TopBarViewModel>().View.outlineHintButton.SetActive(true);
        TutorialManager.Instance.ActivateHintTutorial(type);
    }

    private void ShowImage(Sprite? picture)
    {
        View.infoImage.Sprite = View.expandedImage.Sprite = picture;
        View.infoImage.SetActive(picture is not null);
        // Without a picture the panel is filled to 0.55, and the widgets move up to close the gap:
        // the hints header goes from 550 to 1150.
        View.infoPanelImage.FillAmount = picture is null ? FillWithoutPicture : 1;
        foreach (var (widget, x, withPicture, without) in Places)
            widget.AnchoredPosition = new Vector2(x, picture is null ? without : withPicture);
    }

    /// <summary>The template's child 0 is the icon.</summary>
    private void AddHintButton(HintType type, HintInfo hint)
    {
        var choice = View.hintPrefab.Owner.Clone(View.hintsParent).Require<HintButton>();
        choice.buttonHintType = type;
        choice.Transform.Child(0).Require<Image>().Sprite = hint.Icon;
        choice.GetInChildren<Label>()!.Text = hint.Name;

        var button = choice.Require<Button>();
        // The buttons can be pressed only while no tool has been activated, which is what makes
        // the choice final.
        button.Interactable = activeHintType == HintType.None;
        button.Clicked.Add(() => OnHintButtonClick(type));
        hintButtonsList.Add(choice);
    }

    /// <summary>
    /// Each button is switched on or off by comparison, so choosing another tool also clears the
    /// earlier mark.
    /// </summary>
    private void UpdateSelectedHintButton(HintType chosen) =>
        hintButtonsList.ForEach(button => button.buttonConfirmImage.SetActive(button.buttonHintType == chosen));

    private void SendHintDataToFirebase() => Brenholt.Service<IFirebaseAnalyticsService>()?.SendCustom(
        "Hint_Selected",
        new Dictionary<string, object>
        {
            ["Hint_Type"] = $"{(isHintSelected ? selectedHintType : HintType.NoHint)}",
            ["Level_Name"] = $"{PlayerData.LastPlayedLevel + 1}",
            ["In_Game"] = in_game ? "1" : "0",
        });
}
