namespace Coverline.Engine;

/// <summary>An on-off control that a click flips. It shows one object while on and another while off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    public Signal<bool> Changed { get; } = new();

    public SceneObject? WhenOn { get; set; }

    public SceneObject? WhenOff { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetWithoutNotify(value);
            Changed.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        WhenOn?.SetActive(on);
        WhenOff?.SetActive(!on);
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn ^= IsUsable;

    protected override void OnCreate() => SetWithoutNotify(isOn);
}
