namespace QuillfortGames.RivoltaModule;

public sealed class AdErrorDTO
{
    /// <summary>For a failed load or display, the SDK's error code.</summary>
    public string? Reason;

    public AdOpError OpType;
}

public enum AdOpError { Unspecified, Load, Display, RevenueDuplicate }
