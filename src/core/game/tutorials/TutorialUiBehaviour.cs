/*
 * Static calls reach the live caption through static events, so callers need no instance. Before
 * Awake and after OnDestroy they wait in a static queue, which outlives the component and is
 * drained by the next Awake.
 */
namespace Slingpop.Game;

/// <summary>The caption that explains a new mechanic. Calls made before it has woken wait for it, in order.</summary>
public sealed class TutorialUiBehaviour(Text textField, Node content) : Component
{
    static readonly Queue<Action> WaitingCalls = [];
    static bool _isInitialized;

    static event Action<string>? TextChanged;

    static event Action<bool>? Toggled;

    public static void ChangeText(string text) => WhenInitialized(() => TextChanged?.Invoke(text));

    public static void Toggle(bool toggle) => WhenInitialized(() => Toggled?.Invoke(toggle));

    protected override void Awake()
    {
        // Subscribing must come before the drain: a waiting call only raises an event, and its
        // text would be lost without a listener.
        TextChanged += SetText;
        Toggled += SetVisible;
        _isInitialized = true;
        while (WaitingCalls.TryDequeue(out var call))
            call();
    }

    protected override void OnDestroy()
    {
        _isInitialized = false;
        TextChanged -= SetText;
        Toggled -= SetVisible;
    }

    static void WhenInitialized(Action call)
    {
        if (_isInitialized)
            call();
        else
            WaitingCalls.Enqueue(call);
    }

    void SetText(string text) => textField.Value = text;

    void SetVisible(bool isVisible) => content.IsActive = isVisible;
}
