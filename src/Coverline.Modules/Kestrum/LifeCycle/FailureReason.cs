namespace QuillfortGames.Kestrum;

/// <summary>Why a start failed. Logs and analytics show the name.</summary>
public enum FailureReason
{
    Unknown = 0,
    Disabled = 1,
    Timeout = 2,
    ThirdParty = 3,
    NoInternet = 4,
    InvalidConfig = 5,
    InEditor = 6,
    NoService = 7,
}
