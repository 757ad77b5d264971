namespace Slingpop.Engine.Sounds;

/// <summary>Plays sounds, each once and to its end. Without an <see cref="Output"/> it does nothing.</summary>
public static class Audio
{
    /// <summary>Set by a host that has a device to play the mix on.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>The volume of everything, from 0 to 1. It also applies to what is sounding already.</summary>
    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A pitch of 2 is an octave higher and half as long.</summary>
    public static void Play(Sound sound, float volume = 1, float pitch = 1)
    {
        if (Output is { } mixer && Volume > 0 && volume > 0 && pitch > 0)
            mixer.Add(new Voice(sound.Clip, volume, pitch));
    }
}
