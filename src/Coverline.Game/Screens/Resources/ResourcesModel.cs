/*
 * Writes the resource counts into a layout's rows and runs the popup that explains one resource.
 * Opening activates the popup's root, grows its card and fills it from Describe; closing scales
 * the card down and deactivates the root.
 */
namespace Models;

/// <summary>Lists the player's resources and explains what each is for.</summary>
public sealed class ResourcesModel
{
    private const float CardSeconds = 0.12f;

    private readonly ResourcesViewModel viewModel = UIModule.Instance.Get<ResourcesViewModel>();

    private ResourcesView view => viewModel.View;

    /// <summary>The name by which the player knows a resource, and its use.</summary>
    public static (string Title, string Usage) Describe(Resources_Enum type) => type switch
    {
        Resources_Enum.Gold => ("Money", "Usage: Upgrade weapon and chracter"),
        Resources_Enum.Diamond => ("Gold", "Usage: Upgrade weapon and chracter"),
        Resources_Enum.FighterBagde => ("Fighter Bagde", "Usage: Upgrade chracter"),
        Resources_Enum.WeaponPart => ("Weapon Part", "Usage: Upgrade weapon"),
        Resources_Enum.Plaster => ("Plaster", "Usage: Get Health Pack"),
        Resources_Enum.Energy => ("Ticket", "Usage: Continue without Ad"),
        _ => ("", ""),
    };

    /// <summary>Each row counts, in its first child, the resource that has the row's index.</summary>
    public void InitializeResourceItimes(Transform layout)
    {
        // Pairs rows and counts by position and stops at the shorter side, so with 8 rows and 6
        // resources the last 2 rows keep their text.
        foreach (var (row, count) in layout.Children.ToArray().Zip(ResourcesManager.Instance.ResourcesList.Values))
            row.Child(0).Require<Label>().Text = $"{count}";
    }

    public void OpenResourcesExplainPopup(Resources_Enum type)
    {
        view.resourceExplainObjectroot.SetActive(true);
        ScaleCard(1);
        // A type that Describe does not list still opens the card, with a blank title and text.
        view.resourceExplainImage.Sprite = ResourcesManager.Instance.GetSprite(type);
        (view.titleText.Text, view.resourceExplainText.Text) = Describe(type);
    }

    public void CloseResourcesExplainPopup()
    {
        ScaleCard(0);
        view.resourceExplainObjectroot.SetActive(false);
    }

    public void Close() => viewModel.Close();

    private void ScaleCard(float to)
    {
        // Ends a tween still running on the card, so a close within 0.12 s of opening does not
        // leave two tweens pulling the scale towards 1 and 0.
        Tween.KillAll(view.resourceExplainObject);
        view.resourceExplainObject.TweenScale(to, CardSeconds).Eased(Ease.InSine).RealTime();
    }
}
