namespace Slingpop.Content;

/// <summary>When shown, lands with a splat and then soaks in, so that a stain is never mistaken for a balloon.</summary>
sealed class Soaking(Renderer stain) : Component
{
    const float SoakedOpacity = 0.28f;

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector3(0.3f);
        Node.TweenScale(1, 0.18f).WithEase(Ease.OutBack);
        stain.TweenAlpha(SoakedOpacity, 0.8f).WithDelay(0.3f);
    }
}
