using QuillfortGames.CofferlyModule;
using QuillfortGames.Kestrum;

namespace QuillfortGames.KnapseyModule;

/// <summary>Keeps the inventory in the preferences.</summary>
public sealed class DefaultDataStore : Singleton<DefaultDataStore>, IKnapseyDataStore
{
    public Cofferly GetCofferly(CofferlyErrorHandler onError) =>
        Cofferly.PlayerPrefs(Knapsey.DefaultCofferlyID, onError, Knapsey.Config.AutoSave);
}
