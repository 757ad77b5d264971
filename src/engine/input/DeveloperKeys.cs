namespace Slingpop.Engine.Inputs;

/// <summary>Shortcuts for testers: silent outside developer mode, and while the player is typing.</summary>
public static class DeveloperKeys
{
    public static bool WasPressed(Key key) => App.IsDeveloperMode && Input.WasPressed(key);
}
