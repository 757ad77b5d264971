/*
 * Resamples a clip into a mix buffer, stepping a fractional position that carries over from one
 * call to the next.
 */
namespace Slingpop.Engine.Sounds;

/// <summary>A sound while it plays.</summary>
struct Voice(Clip clip, float volume, float pitch)
{
    readonly short[] _samples = clip.Samples;
    readonly float _gain = volume / short.MaxValue;
    readonly double _stride = (double)pitch * clip.SampleRate / Mixer.SampleRate;
    double _position;

    /// <summary>
    /// The last sample serves only as the right-hand neighbour in the interpolation, so before + 1
    /// never runs past the end.
    /// </summary>
    public readonly bool HasEnded => _position >= _samples.Length - 1;

    public void AddTo(Span<float> mix)
    {
        for (var i = 0; i < mix.Length && !HasEnded; i++, _position += _stride)
        {
            var before = (int)_position;
            mix[i] += _gain * float.Lerp(_samples[before], _samples[before + 1], (float)(_position - before));
        }
    }
}
