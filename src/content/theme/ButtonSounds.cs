namespace Slingpop.Content;

/// <summary>Makes every control in the game click.</summary>
sealed class ButtonSounds : Component
{
    protected override void OnEnable() => Control.AnyClicked += Click;

    protected override void OnDisable() => Control.AnyClicked -= Click;

    static void Click(Control control) => Audio.Play(Theme.ClickSound);
}
