/*
 * Answers Olvane's requests for remote values by asking the SDK with a typed getter, passing the
 * module's default for the key along. Inject enters the service in Olvane, which later starts it
 * and reads values once it has answered.
 */
using Coverline.Sdk;
using QuillfortGames.Bridges;
using QuillfortGames.Kestrum;
using QuillfortGames.Utilities;

namespace QuillfortGames.OlvaneModule.Services.Admost;

/// <summary>Remote values from the Admost SDK, with the module's defaults as fallbacks.</summary>
public sealed class AdmostRemoteConfigService
    : Service<AdmostRemoteConfigService, Olvane, OlvaneConfig, OlvaneDebugger>, IRemoteSettingsService
{
    [AddToLoggerConfig("Olvane-Admost")]
    public override ILog Logger { get; } = LogManager.GetLogger("Olvane-Admost");

    private static Dictionary<string, object?> DefaultValues => Module.DefaultRemoteVariables;

    public static void Inject() => Instance.RegisterToModule();

    public object? GetValue(Type type, string key)
    {
        // The default is required, not optional: without one the SDK is not asked at all, and the
        // caller gets null.
        if (!DefaultValues.TryGetValue(key, out var fallback))
        {
            Logger.Error(OlvaneUtility.NoDefault(key));
            return null;
        }

        // Enums are tested first because GetTypeCode reports their underlying type: an int-based
        // enum would otherwise match Int32 and come back as a bare number. Types without a row,
        // such as a class kept as JSON, are read as text.
        return Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, AMRSDK.getLong(key, Convert.ToInt64(fallback))),
            TypeCode.Boolean => AMRSDK.getBoolean(key, (bool)fallback!),
            TypeCode.Int32 => (int)AMRSDK.getLong(key, Convert.ToInt64(fallback)),
            TypeCode.Int64 => AMRSDK.getLong(key, Convert.ToInt64(fallback)),
            TypeCode.Single => (float)AMRSDK.getDouble(key, Convert.ToDouble(fallback)),
            TypeCode.Double => AMRSDK.getDouble(key, Convert.ToDouble(fallback)),
            _ => AMRSDK.getString(key, fallback?.ToString() ?? ""),
        };
    }

    protected override void RegisterToModule() => Olvane.RegisterService(nameof(AdmostRemoteConfigService), this);

    protected override void Initialize(Action<InitializationResult> setResult) =>
        AwaitBridge(QFAdmostBridge.Instance, () => setResult(InitializationResult.Initialized));
}

public abstract class AdmostRemoteScriptableObject : RemoteScriptableObject<AdmostRemoteConfigService>;
