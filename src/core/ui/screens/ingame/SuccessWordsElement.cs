/*
 * Picks one of five words at random and plays it as a sequence: 0.5 s growing, 1 s staying and 0.5
 * s shrinking, with one optional callback at the start and one at the end.
 */
namespace Slingpop.Screens;

/// <summary>A cheering word that springs up, stays a second and shrinks away.</summary>
public sealed class SuccessWordsElement(Text successWord) : Component
{
    const float ScaleDuration = 0.5f;
    const float StayDuration = 1;

    static readonly string[] SuccessWords = ["Great", "Excellent", "Perfect", "Amazing", "VeryGood"];

    public void ShootRandomWord(Action? onStartAction, Action? onCompleteAction)
    {
        var word = successWord.Node;
        successWord.Value = Chance.Pick(SuccessWords);
        // A word still showing is cut off here, and the node starts again from zero size.
        word.KillTweens();
        (word.LocalScale, word.IsActive) = (Vector3.Zero, true);

        new Sequence(word)
            .AppendCallback(() => onStartAction?.Invoke())
            .Append(word.TweenScale(1, ScaleDuration).WithEase(Ease.OutBack))
            .AppendInterval(StayDuration)
            .Append(word.TweenScale(0, ScaleDuration).WithEase(Ease.InBack))
            .OnComplete(() =>
            {
                // The node is still active while this runs and is hidden only afterwards.
                onCompleteAction?.Invoke();
                word.IsActive = false;
            });
    }

    protected override void Start() => successWord.Node.IsActive = false;
}
