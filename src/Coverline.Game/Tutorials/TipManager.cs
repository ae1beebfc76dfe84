namespace Managers;

/// <summary>The tips shown while a level loads.</summary>
public sealed class TipManager : Utilities.SingletonBehaviour<TipManager>
{
    public const string KeyPrefix = "TIP - ";

    public List<string> TipsContexts = [];

    /// <summary>Shows a random tip on the top bar's tip label.</summary>
    public void GetRandomTip() =>
        UIModule.Instance.Get<TopBarViewModel>().View.tipText.Text = Texts.Of(KeyPrefix + Rng.Pick(TipsContexts));
}
