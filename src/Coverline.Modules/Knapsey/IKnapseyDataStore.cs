using QuillfortGames.CofferlyModule;

namespace QuillfortGames.KnapseyModule;

/// <summary>Decides where the inventory is kept.</summary>
public interface IKnapseyDataStore
{
    Cofferly GetCofferly(CofferlyErrorHandler onError);
}
