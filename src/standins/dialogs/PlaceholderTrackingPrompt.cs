/*
 * Asks once whether the player may be tracked and keeps the answer in Prefs, from which Status
 * reads it back. Request either builds the prompt and waits for a button, or, when an answer is
 * stored, goes straight to the callback. Both buttons end in Answer.
 */
using TavrinGM;
using TavrinGM.Models;

namespace Slingpop.StandIns;

/// <summary>Stands in for the phone's tracking prompt, which pauses the game and remembers its answer.</summary>
public sealed class PlaceholderTrackingPrompt : ITrackingAuthorization
{
    const string StatusKey = "standInTrackingStatus";

    public IDFAAuthorizationStatus Status => (IDFAAuthorizationStatus)Prefs.GetInt(StatusKey);

    public void Request(Action answered)
    {
        if (Status != IDFAAuthorizationStatus.NotDetermined)
        {
            // Posted and not called here, so the caller's code after Request is not cut into by
            // its own callback.
            MainThread.Post(answered);
            return;
        }

        var allow = ChunkyButton("AllowButton", Theme.Blue, 380, Label("Allow"));
        var deny = ChunkyButton("DenyButton", Theme.Grey, 380, Label("Deny"));
        var prompt = Scene.Add(Layer("TrackingPrompt", SortingOrders.FullScreenAd).With(
            new GameCover(),
            Backdrop(),
            Card(TitleBanner(Label("Tracking"), Theme.Grey), closeButton: null,
                Paragraph("May Slingpop follow what you do in other apps, to choose the ads that you see?", Theme.Body, 780, 230),
                Row(Theme.Gap, deny, allow),
                Label("placeholder for the system's prompt", Theme.Note))));
        allow.Get<Button>().Clicked += () => Answer(IDFAAuthorizationStatus.Authorized);
        deny.Get<Button>().Clicked += () => Answer(IDFAAuthorizationStatus.Denied);

        void Answer(IDFAAuthorizationStatus status)
        {
            // Stored before the callback runs, so that code reading Status from there finds the
            // new answer.
            Prefs.SetInt(StatusKey, (int)status);
            prompt.Hidden().Destroy();
            answered();
        }
    }
}
