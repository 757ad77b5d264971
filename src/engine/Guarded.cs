namespace Slingpop.Engine;

/// <summary>Calls game code on the engine's behalf: an exception is logged with its stack and the frame goes on.</summary>
static class Guarded
{
    public static void Call(Action? callback)
    {
        if (callback is not null)
            Call(callback, static action => action());
    }

    public static void Call<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
