namespace Slingpop.Content;

/// <summary>When shown, swells and fades away in a blink.</summary>
sealed class Flash(Renderer picture, float duration = 0.2f) : Component
{
    Action? _hide;

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector3(0.5f);
        Node.TweenScale(1, duration);
        picture.TweenAlpha(0, duration).WithEase(Ease.InQuad).OnComplete(_hide ??= () => picture.IsEnabled = false);
    }
}
