namespace Slingpop.Harness;

/// <summary>Plays with the keyboard, through the same events as the window.</summary>
public static class KeyboardDriving
{
    public static void Type(this GameDriver game, string text)
    {
        Input.EnterText(text);
        game.Step();
    }

    /// <summary>Presses and releases the key, once a frame.</summary>
    public static void PressKey(this GameDriver game, Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Input.PressKey(key);
            Input.ReleaseKey(key);
            game.Step();
        }
    }
}
