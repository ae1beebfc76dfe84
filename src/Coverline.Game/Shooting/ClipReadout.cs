namespace Coverline.Shooting;

/// <summary>The top bar's count of the rounds left.</summary>
internal static class ClipReadout
{
    private static TopBarViewModel? TopBar => UIModule.Instance.Get<TopBarViewModel>();

    /// <summary>Changes only the text, for a count that is ahead of the clip.</summary>
    public static void Show(int rounds) => TopBar?.View.bulletIndicator.Text = $"x{rounds}";

    public static void Report(int rounds)
    {
        TopBar?.Model.Bullet.Value = rounds;
        Show(rounds);
    }

    public static void SetVisible(bool visible) => TopBar?.View.buletView.SetActive(visible);
}
