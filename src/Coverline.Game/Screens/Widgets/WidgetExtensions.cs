namespace Coverline.Screens;

/// <summary>Small chores that the progress screens share.</summary>
public static class WidgetExtensions
{
    /// <summary>Shows a cost, in red when the player cannot cover it, even on a locked button.</summary>
    public static void ShowCost(this Label label, string text, bool isCovered) =>
        (label.Text, label.Color, label.KeepsColor) = (text, isCovered ? Color.White : Color.Red, !isCovered);

    /// <summary>Shows what the player has of a resource over what is asked, and tells whether that is enough.</summary>
    public static bool ShowFunds(this Label label, Resources_Enum resource, int cost)
    {
        label.ShowCost($"{resource.Held}/{cost}", resource.Held >= cost);
        return resource.Held >= cost;
    }

    /// <summary>Scales down what was laid out for a width, when it is given less room than that.</summary>
    public static void ShrinkToFit(this Transform element, float room, float laidOutFor = Screen.Width) =>
        element.LocalScale = new Vector3(Math.Min(1, room / laidOutFor));

    /// <summary>Gives a tab its new size, at once when there are no seconds to take.</summary>
    public static void Resize(this RectTransform tab, Vector2 size, float seconds)
    {
        Tween.KillAll(tab, complete: true);
        if (seconds > 0)
            tab.TweenSize(size, seconds).RealTime();
        else
            tab.Size = size;
    }

    /// <summary>A copy of a template that is switched on.</summary>
    public static T Stamp<T>(this T template, Transform parent) where T : Component
    {
        var copy = template.Clone(parent);
        copy.SetActive(true);
        return copy;
    }
}
