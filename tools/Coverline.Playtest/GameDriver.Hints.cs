namespace Coverline.Playtest;

// The hint wheel, worked as a player works it.
public sealed partial class GameDriver
{
    private const float SnapSeconds = 0.4f;

    public HintSelectorController Wheel => HintSelectorController.Instance;

    public Button HintButton => Wheel.OpenHintButton.Require<Button>();

    public Button ApplyButton => Wheel.ApplyIcon.Transform.Parent!.Require<Button>();

    /// <summary>Opens the wheel and drags it, an item at a time, until a tool is in the slot.</summary>
    public void ChooseHint(HintType type)
    {
        if (!Wheel.Owner.ActiveInHierarchy)
            host.ClickWhenReachable(HintButton);
        host.Step();

        var slot = Wheel.ApplyIcon.RectTransform.ScreenRect.Center;
        var step = Wheel.layoutGroup.CellSize.Y + Wheel.layoutGroup.Spacing.Y;
        Await(() =>
        {
            var itemsBelow = Wheel.HintItems.IndexOf(type) - Wheel.HintItems.IndexOf(Wheel.TypeInSlot);
            if (itemsBelow == 0)
                return true;

            host.Drag(slot, slot + Vector2.UnitY * (step * Math.Sign(itemsBelow)));
            host.Run(SnapSeconds);
            return false;
        });
    }

    public void UseHint(HintType type)
    {
        ChooseHint(type);
        host.Click(ApplyButton);
    }
}
