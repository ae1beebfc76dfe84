using QuillfortGames.Kestrum;
using QuillfortGames.Utilities;

namespace QuillfortGames.BrenholtModule.Services;

/// <summary>Stands in for an analytics package that the build lacks: it is never ready, and every send is one warning.</summary>
public abstract class PlaceholderService(string package, InitializationResult answer) : IAnalyticsService
{
    public bool Ready => false;

    public void Initialize() { }

    public void WhenReady(Action<InitializationResult>? callback) => callback?.Invoke(answer);

    public void SendCustom(string eventName, IDictionary<string, object>? parameters = null) => Warn();

    protected void Warn() =>
        LogManager.GetLogger(GetType().Name)
            .Warn($"You are using {package} analytics service without importing it! Is this intentional?");
}
