namespace Slingpop.Engine;

/// <summary>A component that hears, while its node is active, when the program pauses, loses the focus or quits.</summary>
public interface IAppListener
{
    void OnPause(bool paused) { }

    void OnFocus(bool focused) { }

    void OnQuit() { }
}
