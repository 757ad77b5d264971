namespace Slingpop.Gameplay;

/// <summary>
/// What a destroyed ball leaves: a pool that spreads, fades slowly and removes the effect. When the attempt ends with the ball,
/// the pool stays for a moment of the retry, to show where it was lost.
/// </summary>
public sealed class DeathEffectController(Renderer bloodPool) : Component
{
    const float SmallestScale = 4;
    const float LargestScale = 7.5f;
    const float GrowDuration = 0.5f;
    const float SlowFade = 10;
    const float FadeInRetry = 1.5f;

    float _fadeDuration = SlowFade;

    protected override void Awake()
    {
        var pool = bloodPool.Node;
        pool.LocalScale = Vector3.Zero;
        pool.LocalAngle = Chance.Range(-180f, 180f);
        var scale = new Vector3(Chance.Range(SmallestScale, LargestScale), Chance.Range(SmallestScale, LargestScale), 1);
        pool.TweenScale(scale, GrowDuration).OnComplete(Fade);
    }

    protected override void OnEnable()
    {
        InGameController.GameEnded += OnGameEnded;
        InGameController.GameRefresh += Hurry;
    }

    protected override void OnDisable()
    {
        InGameController.GameEnded -= OnGameEnded;
        InGameController.GameRefresh -= Hurry;
    }

    void OnGameEnded(bool success, bool isExitFromMap)
    {
        if (success)
            Node.Destroy();
        else
            Hurry();
    }

    void Hurry()
    {
        _fadeDuration = FadeInRetry;
        if (Tweens.IsTweening(bloodPool))
            Fade();
    }

    void Fade()
    {
        bloodPool.KillTweens();
        bloodPool.TweenAlpha(0, _fadeDuration).WithEase(Ease.InQuart).OnComplete(Node.Destroy);
    }
}
