/*
 * Reports whether the app object can start: the check waits out the shared Conditions, then gives
 * Unavailable if they are set to fail, so a failure is a status to test and not an exception to
 * catch.
 */
namespace Coverline.Sdk;

/// <summary>The app object that analytics, remote values and crash reports stand on.</summary>
public sealed class FirebaseApp
{
    public static ServiceConditions Conditions => field ??= new();

    public static FirebaseApp DefaultInstance => field ??= new();

    public static async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        await Conditions.Answer();
        return Conditions.Fails ? DependencyStatus.Unavailable : DependencyStatus.Available;
    }
}

public enum DependencyStatus { Available, Unavailable }

public sealed class FirebaseException(int errorCode, string message) : Exception(message)
{
    public int ErrorCode => errorCode;
}
