using TavrinGM.Models;

namespace TavrinGM;

/// <summary>The operating system's prompt for the permission to track, and its memory of the answer.</summary>
public interface ITrackingAuthorization
{
    IDFAAuthorizationStatus Status { get; }

    /// <summary>Shows the prompt, and calls back on the main thread once <see cref="Status"/> holds the answer.</summary>
    void Request(Action answered);
}
