namespace TavrinServices;

/// <summary>The store's in-app review. It may show no dialog at all, and never tells whether the player rated.</summary>
public interface IStoreReview
{
    /// <summary>Gives what one flow is launched with, or the name of an error.</summary>
    Task<(object? ReviewInfo, string? Error)> RequestReviewFlow();

    /// <summary>Ends with the flow, and gives the name of its error if it had one.</summary>
    Task<string?> LaunchReviewFlow(object reviewInfo);
}
