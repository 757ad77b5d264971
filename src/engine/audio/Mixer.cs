using System.Runtime.InteropServices;

namespace Slingpop.Engine.Sounds;

/// <summary>Adds up the sounds that are playing. The game adds to it, and the host pulls from it on its audio thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const int MostVoices = 24;

    // A change of the global volume takes a hundredth of a second, as a jump would click.
    const float VolumeStep = 100f / SampleRate;

    readonly Lock _gate = new();
    readonly List<Voice> _voices = new(MostVoices);
    readonly Limiter _limiter = new();
    float _volume = Audio.Volume;

    /// <summary>Writes the next mono samples, each between -1 and 1.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.AddTo(samples);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        var wantedVolume = Audio.Volume;
        foreach (ref var sample in samples)
        {
            _volume = Math.Clamp(wantedVolume, _volume - VolumeStep, _volume + VolumeStep);
            sample = _limiter.Apply(sample) * _volume;
        }
    }

    /// <summary>When all voices are taken, the oldest gives way.</summary>
    internal void Add(Voice voice)
    {
        lock (_gate)
        {
            if (_voices.Count == MostVoices)
                _voices.RemoveAt(0);
            _voices.Add(voice);
        }
    }
}
