namespace Slingpop.Engine.Sounds;

/// <summary>Turns a loud mix down smoothly so that it never clips, and leaves a quiet one as it is.</summary>
sealed class Limiter
{
    const float Knee = 0.6f;
    const float Ceiling = 0.95f;
    const float RecoverySeconds = 0.15f;

    static readonly float Decay = MathF.Exp(-1 / (RecoverySeconds * Mixer.SampleRate));

    float _peak = Knee;

    public float Apply(float sample)
    {
        _peak = Math.Max(Math.Abs(sample), Math.Max(_peak * Decay, Knee));
        if (_peak <= Knee)
            return sample;

        var allowedPeak = Knee + (Ceiling - Knee) * MathF.Tanh((_peak - Knee) / (Ceiling - Knee));
        return sample * allowedPeak / _peak;
    }
}
