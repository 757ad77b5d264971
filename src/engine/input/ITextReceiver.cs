namespace Slingpop.Engine.Inputs;

/// <summary>What the keyboard writes into. While one has the focus, it gets every key and the game gets none.</summary>
interface ITextReceiver
{
    /// <summary>The foot of the caret on the screen.</summary>
    Vector2 CaretPosition { get; }

    void Enter(string text);

    void Compose(string text);

    void Press(Key key);

    void Blur();
}
