using QuillfortGames.Kestrum;

namespace QuillfortGames.BrenholtModule;

/// <summary>Somewhere that analytics events can go.</summary>
public interface IAnalyticsService : IAsyncInitialize
{
    bool Ready { get; }

    void Initialize();

    /// <summary>Sends an event by its logical name, which the event table turns into the service's token.</summary>
    void SendCustom(string eventName, IDictionary<string, object>? parameters = null);
}
