namespace Views;

/// <summary>An on/off switch whose knob slides. Listeners hear of a click when the knob is halfway.</summary>
public sealed class ModernToggleElement : Component, IPointerClickHandler
{
    public float animationDuration = 0.15f;
    public Transform knob;

    // Where the knob rests when off and on.
    public Transform closed;
    public Transform opened;

    public SceneObject offIcon;
    public SceneObject onIcon;
    public SceneObject offKnob;
    public SceneObject onKnob;

    // Such a switch gives its own kind of feedback only when it is turned off.
    public bool isSoundToggle;
    public bool isVibrationToggle;

    private bool isSliding;

    public event Action<bool>? StateChanged;

    public bool state { get; private set; }

    /// <summary>Switches at once, and tells the listeners even if nothing changed.</summary>
    public void Set(bool isOn)
    {
        StopAllRoutines();
        Announce(isOn);
        Settle(isOn);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isSliding)
            return;

        if (state)
            ShowIcon(false);
        isSliding = true;
        StartRoutine(Slide(!state));
        GiveFeedback();
    }

    private IEnumerator<Wait> Slide(bool isOn)
    {
        var (from, to) = (RestOf(!isOn), RestOf(isOn));
        var progress = Vector3.Distance(knob.LocalPosition, from) / Vector3.Distance(from, to);
        var isAnnounced = false;
        while (progress < 1)
        {
            yield return Wait.Frame;
            progress += Time.UnscaledDelta / animationDuration;
            knob.LocalPosition = Vector3.Lerp(from, to, Maths.Clamp01(progress));
            if (progress > 0.5f && !isAnnounced)
            {
                isAnnounced = true;
                Announce(isOn);
            }
        }

        Settle(isOn);
    }

    private Vector3 RestOf(bool isOn) => (isOn ? opened : closed).LocalPosition;

    private void Settle(bool isOn) => (state, isSliding, knob.LocalPosition) = (isOn, false, RestOf(isOn));

    private void Announce(bool isOn)
    {
        ShowIcon(isOn);
        onKnob.SetActive(isOn);
        offKnob.SetActive(!isOn);
        StateChanged?.Invoke(isOn);
    }

    private void ShowIcon(bool isOn)
    {
        onIcon.SetActive(isOn);
        offIcon.SetActive(!isOn);
    }

    private void GiveFeedback()
    {
        if (Get<ButtonAudio>() is not { } feedback)
            return;

        if (isSoundToggle)
            feedback.EnableSound = state;
        if (isVibrationToggle)
            feedback.EnableVibration = state;
        feedback.OnClick();
    }
}
