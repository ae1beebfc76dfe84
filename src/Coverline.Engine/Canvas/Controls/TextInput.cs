/*
 * Follows CanvasInput.Selected: each update reads keys into Text while editing, then compares its
 * own state with the selection to start or end the editing. The Text setter redraws the label
 * before it raises Changed. Submitted comes once the editing has ended.
 */
namespace Coverline.Engine;

/// <summary>One line of text that takes the keyboard while it is the selected control.</summary>
public sealed class TextInput : Selectable
{
    private const string Caret = "|";

    public TextInput() => ShowsState = false;

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the editing ends, by Enter or by a press elsewhere.</summary>
    public Signal<string> Submitted { get; } = new();

    public Label? Label { get; set; }

    /// <summary>Shown while the input is empty and idle.</summary>
    public SceneObject? Placeholder { get; set; }

    [field: Transient]
    public bool IsEditing { get; private set; }

    public bool DigitsOnly { get; set; }

    public int MaxLength { get; set; } = 100;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            Changed.Invoke(value);
        }
    } = "";

    protected override void OnCreate() => Show();

    protected override void OnUpdate()
    {
        if (IsEditing)
            ReadKeys();
        // Enter clears the selection in ReadKeys, so this check ends the editing in the same
        // update.
        if (IsEditing == (CanvasInput.Selected == Owner))
            return;

        IsEditing = !IsEditing;
        Show();
        if (!IsEditing)
            Submitted.Invoke(Text);
    }

    private void ReadKeys()
    {
        foreach (var typed in Input.TypedText)
        {
            // These limits bind typing only; text set from code skips them.
            if (Text.Length < MaxLength && (DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed)))
                Text += typed;
        }

        // A surrogate pair goes whole: a letter followed by a pair is three chars, and one press
        // leaves the letter.
        if (Input.KeyPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)];
        if (Input.KeyPressed(Key.Enter))
            CanvasInput.Selected = null;
    }

    private void Show()
    {
        Label?.IsRich = false;
        // The caret is added for the label alone, so Changed and Submitted pass the text without
        // it.
        Label?.Text = IsEditing ? Text + Caret : Text;
        Placeholder?.SetActive(!IsEditing && Text.Length == 0);
    }
}
