namespace Slingpop.Engine.Inputs;

/// <summary>
/// Where the host hands over what the player does. Events wait in order and take effect at the start of the next frame.
/// Positions are screen space: reference pixels from the frame's bottom left, and they may lie outside the window.
/// </summary>
public static class Input
{
    static readonly Queue<HostEvent> Waiting = new();
    static readonly HashSet<Key> HeldKeys = [];
    static readonly HashSet<Key> PressedKeys = [];

    enum Kind { Move, Press, Release, Leave, Wheel, KeyDown, KeyUp, Text, Composition, Interruption }

    public static Vector2 PointerPosition => PointerRouter.Position;

    /// <summary>The host shows a hand cursor while this is true.</summary>
    public static bool IsOverClickable => PointerRouter.IsOverClickable;

    /// <summary>Whether the host shows the system's cursor over the window.</summary>
    public static bool IsCursorVisible { get; set; } = true;

    /// <summary>While there is one, the host keeps text input on and puts the input method's window at this point.</summary>
    public static Vector2? TextCaret => TextReceiver?.CaretPosition;

    internal static ITextReceiver? TextReceiver { get; set; }

    /// <summary>The key went down since the last frame, and not into a text field.</summary>
    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    public static void MovePointer(Vector2 position) => Waiting.Enqueue(new(Kind.Move, position));

    public static void PressPointer(Vector2 position) => Waiting.Enqueue(new(Kind.Press, position));

    public static void ReleasePointer(Vector2 position) => Waiting.Enqueue(new(Kind.Release, position));

    /// <summary>The pointer has left the window: hovering ends, a drag goes on.</summary>
    public static void LeaveWindow() => Waiting.Enqueue(new(Kind.Leave));

    /// <summary>Positive is away from the player (y) and to the right (x).</summary>
    public static void TurnWheel(Vector2 notches) => Waiting.Enqueue(new(Kind.Wheel, notches));

    /// <summary>Also for the repeats of a held key, which only a text field hears.</summary>
    public static void PressKey(Key key) => Waiting.Enqueue(new(Kind.KeyDown, Key: key));

    public static void ReleaseKey(Key key) => Waiting.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Text that was typed, pasted or confirmed in the input method.</summary>
    public static void EnterText(string text) => Waiting.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The input method's unfinished text; empty when there is none any more.</summary>
    public static void Compose(string text) => Waiting.Enqueue(new(Kind.Composition, Text: text));

    /// <summary>The releases of what is held now will never arrive.</summary>
    internal static void Interrupt() => Waiting.Enqueue(new(Kind.Interruption));

    internal static void Dispatch()
    {
        PressedKeys.Clear();
        while (Waiting.TryDequeue(out var next))
            Guarded.Call(next, static hostEvent => Handle(hostEvent));
        PointerRouter.FinishFrame();
    }

    static void Handle(HostEvent hostEvent)
    {
        switch (hostEvent.Kind)
        {
            case Kind.Move:
                PointerRouter.Move(hostEvent.Vector);
                break;
            case Kind.Press:
                PointerRouter.Press(hostEvent.Vector);
                break;
            case Kind.Release:
                PointerRouter.Release(hostEvent.Vector);
                break;
            case Kind.Leave:
                PointerRouter.Leave();
                break;
            case Kind.Wheel:
                PointerRouter.TurnWheel(hostEvent.Vector);
                break;
            case Kind.Interruption:
                PointerRouter.CancelGesture();
                HeldKeys.Clear();
                break;
            case Kind.KeyDown:
                HandleKeyDown(hostEvent.Key);
                break;
            case Kind.KeyUp:
                HeldKeys.Remove(hostEvent.Key);
                break;
            case Kind.Text:
                TextReceiver?.Enter(hostEvent.Text);
                break;
            case Kind.Composition:
                TextReceiver?.Compose(hostEvent.Text);
                break;
        }
    }

    static void HandleKeyDown(Key key)
    {
        if (TextReceiver is { } receiver)
            receiver.Press(key);
        else if (HeldKeys.Add(key))
            PressedKeys.Add(key);
    }

    readonly record struct HostEvent(Kind Kind, Vector2 Vector = default, Key Key = default, string Text = "");
}
