/*
 * Shows the debug options as a list of categories that fold open, and keeps their values fresh.
 * OnUpdate drives it all: F1 toggles the page, a new revision rebuilds the list, and a timer runs
 * the refreshers. Rebuild collects those refreshers from the controls it makes, one for each value
 * on show. Edits go the other way, straight from a control into its option.
 */
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Kit;

/// <summary>Shows the options of the <see cref="DebugPanel"/> over everything else, one category at a time, on F1.</summary>
public sealed class DebugPanelView : Component
{
    private const int SortOrder = 30_000;
    private const float RefreshSeconds = 0.25f;

    private readonly List<Action> refreshers = [];
    private SceneObject page = null!;
    private RectTransform list = null!;
    private string? openCategory;
    /// <summary>
    /// The revision that the list was built from. Open sets it to -1 to force a rebuild.
    /// </summary>
    private int shownRevision;
    private float refreshAt;

    /// <summary>Does nothing in an ordinary run.</summary>
    public static void Install()
    {
        if (!Application.IsDebug)
            return;

        DebugPanel.Initialize();
        // The panel outlives scene changes, so one call serves the whole run, and a second would
        // add a second panel.
        Canvas.Create("Debug panel", SortOrder).Owner.Add<DebugPanelView>().Owner.KeepAcrossScenes();
    }

    /// <summary>
    /// Only the page is hidden. This component sits on the canvas above it, so OnUpdate still runs
    /// and can hear F1.
    /// </summary>
    protected override void OnCreate() => this.RectTransform.With(
        Backdrop().Hidden().As(out page).With(
            Page(
                Row(Title("Debug").Left(), IconButton(Icons.Close, Tone.Danger).Silent().OnClick(() => page.SetActive(false))),
                Scroll(Column().As(out list))).Pad(Theme.Margin)));

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.F1))
            page.SetActive(!page.ActiveSelf);
        if (!page.ActiveSelf)
            return;

        if (shownRevision != DebugPanel.Revision)
            Rebuild();
        if (Time.Real < refreshAt)
            return;

        refreshAt = Time.Real + RefreshSeconds;
        refreshers.ForEach(Guarded.Call);
    }

    /// <summary>
    /// Controls are built without their values. Setting refreshAt to 0 lets the time check in
    /// OnUpdate pass at once, so they are filled in the same frame.
    /// </summary>
    private void Rebuild()
    {
        (shownRevision, refreshAt) = (DebugPanel.Revision, 0);
        // The old refreshers hold controls that are about to be destroyed, so they must go too.
        refreshers.Clear();
        // The copy is needed because destroying a child changes the collection being walked.
        foreach (var old in list.Children.ToArray())
            old.Owner.DestroyNow();

        foreach (var category in DebugPanel.Options.GroupBy(option => option.Category))
        {
            var isOpen = category.Key == openCategory;
            list.With(ListRow(Text(category.Key).Bold().Left().OneLine(), Icon(isOpen ? Icons.Up : Icons.Down, 56))
                .Named(category.Key).On(Skins.Card(isOpen ? Tone.Advert : Tone.Plain))
                .Clickable().Silent().OnClick(() => Open(isOpen ? null : category.Key)));
            if (isOpen)
                list.With(Well(category.Select(option => RowOf(option).Named(option.Name))));
        }
    }

    /// <summary>
    /// Only marks the list as out of date. The rebuild destroys the very row that was clicked, so
    /// it is left to OnUpdate.
    /// </summary>
    private void Open(string? category) => (openCategory, shownRevision) = (category, -1);

    /// <summary>
    /// The order of the cases counts: a writable bool must be caught before the general value, or
    /// it would get a text field. Read-only values of any type fall through to a plain reading.
    /// </summary>
    private RectTransform RowOf(DebugOption option) => option switch
    {
        DebugButton button => Button(Tone.Plain, Number(button.Name, 36)).Height(104).Silent().OnClick(button.Press),
        DebugValue<bool> { IsReadOnly: false } flag => Labelled(option, SwitchOf(flag)),
        DebugValue { IsReadOnly: false } value => Labelled(option, FieldOf(value)),
        _ => Labelled(option, ReadingOf((DebugValue)option)),
    };

    private static RectTransform Labelled(DebugOption option, RectTransform control) => Row(Caption(option.Name).Left(), control);

    private RectTransform SwitchOf(DebugValue<bool> flag)
    {
        var control = Switch().As(out Toggle toggle);
        toggle.Changed.Add(isOn => flag.Value = isOn);
        // Setting the toggle without notice keeps a refresh from firing Changed and writing the
        // value back.
        refreshers.Add(() => toggle.SetWithoutNotify(flag.Value));
        return control;
    }

    private RectTransform FieldOf(DebugValue value)
    {
        var control = Field().Height(88).As(out TextInput input);
        input.Submitted.Add(text => value.TrySetText(text));
        // While the user types, the field is given back its own text, so a refresh does not wipe a
        // half-typed entry. Afterwards it shows the real value again, even if TrySetText refused
        // the input.
        refreshers.Add(() => input.Text = input.IsEditing ? input.Text : value.Text);
        return control;
    }

    private RectTransform ReadingOf(DebugValue value)
    {
        var control = Caption().Right().Tint(Theme.Text).As(out Label label);
        // With rich text off, a value that contains markup is shown as it stands.
        label.IsRich = false;
        refreshers.Add(() => label.Text = value.Text);
        return control;
    }
}
