/*
 * Opens each gamepad as SDL reports it added, keeps its id while it stays plugged in, and sends
 * every vibration to all the ids held, which is none until Handle has been fed SDL's events.
 */
namespace Slingpop.Desktop;

/// <summary>Plays the game's haptics on every gamepad that is plugged in.</summary>
sealed unsafe class GamepadRumble : IHapticOutput, IDisposable
{
    readonly List<SDL_JoystickID> _gamepads = [];

    public GamepadRumble()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            EngineLog.Info($"Gamepads will not rumble: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event next)
    {
        var gamepad = next.gdevice.which;
        // An id is listed only once its gamepad has opened, so a removal closes nothing that was
        // not opened here.
        if (next.Type == SDL_EVENT_GAMEPAD_ADDED && SDL_OpenGamepad(gamepad) is not null)
            _gamepads.Add(gamepad);
        else if (next.Type == SDL_EVENT_GAMEPAD_REMOVED && _gamepads.Remove(gamepad))
            SDL_CloseGamepad(SDL_GetGamepadFromID(gamepad));
    }

    public void Vibrate(float lowFrequency, float highFrequency, TimeSpan duration)
    {
        // Strengths run from 0 to 1: 0.5 becomes 32767.
        var (low, high) = ((ushort)(lowFrequency * ushort.MaxValue), (ushort)(highFrequency * ushort.MaxValue));
        foreach (var gamepad in _gamepads)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(gamepad), low, high, (uint)duration.TotalMilliseconds);
    }

    public void Stop() => Vibrate(0, 0, TimeSpan.Zero);

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
}
