namespace Slingpop.Content;

/// <summary>When shown, swells and fades away in a blink.</summary>
sealed class Flash(Renderer picture) : Component
{
    const float Duration = 0.2f;

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector3(0.5f);
        Node.TweenScale(1, Duration);
        picture.TweenAlpha(0, Duration).WithEase(Ease.InQuad).OnComplete(() => picture.IsEnabled = false);
    }
}
