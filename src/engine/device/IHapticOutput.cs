namespace Slingpop.Engine.Devices;

/// <summary>Something that vibrates, such as a gamepad with its two motors.</summary>
public interface IHapticOutput
{
    /// <summary>Replaces any running vibration. Each strength is from 0 to 1.</summary>
    void Vibrate(float lowFrequency, float highFrequency, TimeSpan duration);

    void Stop();
}
