/*
 * Plays haptic presets singly, a set number of times or in an endless loop. They all go through
 * Play, which reads the player's switch each time and cuts off what still runs, so the newest
 * preset wins. The endless loop is held in _customEndlessHaptic and can be stopped; the counted
 * one is not kept and runs out by itself.
 */
using Slingpop.Engine.Devices;

namespace Slingpop.Gameplay;

/// <summary>The game's one way to the device's haptics. Everything but a reset honours the player's switch.</summary>
public sealed class HapticController : SingletonBehaviour<HapticController>
{
    Routine? _customEndlessHaptic;
    bool _customEndlessHapticIsPerforming;
    float _continiousInterval = 0.8f;

    static bool IsAllowed => PlayerData.Instance.HapticEnabled;

    public void StartSoftHaptic() => Play(HapticPreset.SoftImpact);

    public void StartLightHaptic() => Play(HapticPreset.LightImpact);

    public void StartMediumHaptic() => Play(HapticPreset.MediumImpact);

    public void StartHardHaptic() => Play(HapticPreset.HeavyImpact);

    /// <summary>Repeats the preset until it is stopped, at the period that <see cref="ChangeInterval"/> sets.</summary>
    /// <param name="interval">The period that the caller would like; the controller keeps its own.</param>
    public void StartCustomEndlessHaptic(HapticPreset type, float interval)
    {
        if (!IsAllowed)
            return;
        _customEndlessHaptic?.Stop();
        _customEndlessHapticIsPerforming = true;
        _customEndlessHaptic = StartRoutine(RepeatEndlessly(type));
    }

    public void StopCustomEndlessHaptic()
    {
        _customEndlessHapticIsPerforming = false;
        _customEndlessHaptic?.Stop();
    }

    /// <summary>
    /// Takes effect when the loop next reloads its countdown, and stays set for later loops.
    /// </summary>
    public void ChangeInterval(float newVal) => _continiousInterval = newVal;

    public void StartCustomContiniousHaptic(HapticPreset type, int amount, float interval) =>
        StartRoutine(Repeat(type, amount, interval));

    /// <summary>
    /// Silences the device only: a running loop plays again at its next turn.
    /// </summary>
    public void ResetHaptics() => Haptics.StopAll();

    protected override void OnAwake() { }

    static void Play(HapticPreset preset)
    {
        if (!IsAllowed)
            return;
        Haptics.StopAll();
        Haptics.Play(preset);
    }

    static IEnumerator<Wait> Repeat(HapticPreset preset, int amount, float interval)
    {
        for (var left = amount; left > 0 && IsAllowed; left--)
        {
            // The wait comes first: 3 pulses at an interval of 0.2 seconds fall at about 0.2, 0.4
            // and 0.6.
            yield return Wait.Seconds(interval);
            Play(preset);
        }
    }

    IEnumerator<Wait> RepeatEndlessly(HapticPreset preset)
    {
        for (var countdown = 0f; _customEndlessHapticIsPerforming && IsAllowed;)
        {
            countdown -= Time.Delta;
            yield return Wait.EndOfFrame;
            if (countdown >= 0)
                continue;
            // Reloaded in full, so the period rounds up to whole frames: with frames of 0.3
            // seconds, 0.8 falls to 0.5, 0.2 and -0.1, and the third frame plays.
            countdown = _continiousInterval;
            Play(preset);
        }
    }
}
