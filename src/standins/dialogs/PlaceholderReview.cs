/*
 * Draws a review card that takes a rating, thanks the player and sends nothing. LaunchReviewFlow
 * returns a task that Show completes once the card has slid out. The close button, the timer and a
 * rating all end in the same Leave step. A stored flag makes later launches complete without a
 * card.
 */
namespace Slingpop.StandIns;

/// <summary>
/// Stands in for the store's review: a small card, clear of the result panel's controls, that leaves by itself. Like a
/// store with its quota, it shows once an installation and ends every later flow at once.
/// </summary>
public sealed class PlaceholderReview : IStoreReview
{
    const string WasShownKey = "standInReviewShown";
    const int StarCount = 5;
    const float StaySeconds = 6;
    const float ThanksSeconds = 0.8f;
    const float SlideSeconds = 0.3f;
    const float ShownY = -22;
    /// <summary>
    /// The card hangs from the top edge and is 210 high, so at 260 its lower edge is 50 above the
    /// window.
    /// </summary>
    const float ParkedY = 260;

    /// <summary>
    /// Hands out itself as the review info, which LaunchReviewFlow does not read.
    /// </summary>
    public Task<(object? ReviewInfo, string? Error)> RequestReviewFlow() => Task.FromResult<(object?, string?)>((this, null));

    public Task<string?> LaunchReviewFlow(object reviewInfo)
    {
        if (Prefs.GetBool(WasShownKey))
            return Task.FromResult<string?>(null);
        // Stored before the card appears, so quitting while it is open still uses up the one
        // showing.
        Prefs.SetBool(WasShownKey, true);

        var flow = new TaskCompletionSource<string?>();
        // Leave can be called more than once, by the timer and by a tap, and TrySetResult accepts
        // a repeated completion where SetResult would throw.
        Show(() => flow.TrySetResult(null));
        return flow.Task;
    }

    static void Show(Action ended)
    {
        var question = Label("Enjoying Slingpop?", Theme.Body with { Size = 46 }).At(-30, 62);
        var close = IconButton("CloseButton", "close", Theme.Grey, 76).At(Anchor.TopRight, -54, -52);
        var stars = Enumerable.Range(1, StarCount).Select(Star).ToArray();
        var card = new RectNode("Card").Sized(690, 210).Docked(Anchor.TopLeft, 30, ParkedY).With(
            new Image(Theme.CardShape with { CornerRadius = 44, Lip = 10 }, Theme.Paper.Face) { Shade = Theme.Paper.Edge },
            question,
            Row(10, stars).At(0, -10),
            Label("placeholder: no rating is sent", Theme.Note with { Size = 26 }).At(0, -72),
            close);
        var dialog = Scene.Add(Layer("ReviewDialog", SortingOrders.Notifications).With(card));

        card.TweenAnchoredY(ShownY, SlideSeconds).WithEase(Ease.OutBack).OnRealTime();
        Tween.After(StaySeconds, Leave, dialog);
        close.Get<Button>().Clicked += Leave;
        foreach (var (place, star) in stars.Index())
            star.Get<Button>().Clicked += () => Rate(place + 1);

        void Rate(int rating)
        {
            // Places count from 0, so a rating of 3 fills places 0, 1 and 2 and empties 3 and 4.
            foreach (var (place, star) in stars.Index())
                star.FindInChildren<Image>()?.Sprite = Sprite.Get(place < rating ? "ui/star" : "ui/star-empty");
            question.Get<Text>().Value = "Thank you!";
            Audio.Play(Theme.StarSound);
            Tween.After(ThanksSeconds, Leave, dialog);
        }

        void Leave() => card.TweenAnchoredY(ParkedY, SlideSeconds).WithEase(Ease.InBack).OnRealTime().OnComplete(() =>
        {
            dialog.Destroy();
            ended();
        });
    }

    static RectNode Star(int rating) => Pressable($"Star{rating}", Icon("star-empty", 84)).Sized(84);
}
