namespace Slingpop.Screens;

/// <summary>The three stars of the result panel. The earned ones pop in: left, right, and the middle one last.</summary>
public sealed class ResultStars : Component
{
    const float SideOvershoot = 5;
    const float MiddleOvershoot = 6;

    /// <summary>A star has begun to pop; carries its place in the order, from 0.</summary>
    public event Action<int>? Popped;

    public required Node LeftStar { get; init; }

    public required Node MiddleStar { get; init; }

    public required Node RightStar { get; init; }

    /// <summary>Seconds that one star's pop takes.</summary>
    public required float AnimationDuration { get; init; }

    /// <summary>Seconds from one star to the next.</summary>
    public required float AnimationDelay { get; init; }

    Node[] PopOrder => [LeftStar, RightStar, MiddleStar];

    public void ResetStars()
    {
        foreach (var star in PopOrder)
        {
            star.KillTweens();
            (star.IsActive, star.LocalScale) = (false, Vector3.Zero);
        }
    }

    public void UpdateStars(StarInfo earned)
    {
        ResetStars();
        for (var place = 0; place < (int)earned; place++)
            ApplyStarAnim(PopOrder[place], place);
    }

    void ApplyStarAnim(Node star, int place)
    {
        var overshoot = star == MiddleStar ? MiddleOvershoot : SideOvershoot;
        star.IsActive = true;
        new Sequence(star)
            .AppendInterval(place * AnimationDelay)
            .AppendCallback(() => Popped?.Invoke(place))
            .Append(star.TweenScale(1, AnimationDuration).WithEase(Ease.OutBack, overshoot));
    }
}
