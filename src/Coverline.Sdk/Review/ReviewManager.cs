namespace Coverline.Sdk;

public enum ReviewErrorCode { NoError, ErrorRequestingFlow, ErrorLaunchingFlow, PlayStoreNotFound }

/// <summary>The ticket for one review.</summary>
public sealed class PlayReviewInfo;

/// <summary>A call to the review service, to be asked each frame whether it is done.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; internal set; }
    public ReviewErrorCode Error { get; internal set; }

    /// <summary>What a successful request yields.</summary>
    public PlayReviewInfo? Ticket { get; internal set; }
}

/// <summary>The review service. With no store to go to, a review is a line in the log.</summary>
public sealed class ReviewManager
{
    private PlayReviewInfo? issued;

    public static ServiceConditions Conditions => field ??= new();

    public static bool IsStoreMissing { get; set; }

    public ReviewOperation RequestReviewFlow() => Run(operation =>
    {
        if (IsStoreMissing)
            operation.Error = ReviewErrorCode.PlayStoreNotFound;
        else if (Conditions.Fails)
            operation.Error = ReviewErrorCode.ErrorRequestingFlow;
        else
            operation.Ticket = issued = new PlayReviewInfo();
    });

    /// <summary>A ticket is good for one launch.</summary>
    public ReviewOperation LaunchReviewFlow(PlayReviewInfo ticket) => Run(operation =>
    {
        if (Conditions.Fails || ticket != issued)
            operation.Error = ReviewErrorCode.ErrorLaunchingFlow;
        else
            Log.Info($"The player reviewed version {Application.Version}.");
        issued = null;
    });

    private static ReviewOperation Run(Action<ReviewOperation> answer)
    {
        var operation = new ReviewOperation();
        Conditions.Answer(() =>
        {
            answer(operation);
            operation.IsDone = true;
        });
        return operation;
    }
}
