/*
 * Keeps interstitials apart by a cooldown held as one UTC date, NextInterstitalDate, before which
 * StartInterstitial refuses to ask TavAd for an ad. Start calls StartInitialCooldown, which sets
 * the first date from a remote setting and moves it if that setting is updated later. After that,
 * OnAdFinished calls CountWatchedInterstitial, which begins a new cooldown; starting an ad does
 * not, so one that fails or is not watched leaves the date alone. The shown count and the
 * first-run mark are kept in Prefs but the date is not, so a restart begins a cooldown afresh.
 */
using TavrinGM.RemoteSettings;

namespace TavrinServices;

public sealed partial class TavAdController
{
    const string IsFirstTimeKey = "gmAdIsFirstTime";
    const string ShownInterstitialCountKey = "gmShownInterstitialCount";

    static readonly RemoteInt InterstitialCooldown = new("interstitialCooldown", 30);
    static readonly RemoteInt InterstitialCooldownForFirstSession = new("postponeInterstitialsOnFirstSession", 120);

    /// <summary>Over all runs.</summary>
    public static int ShownInterstitialCount
    {
        get => Prefs.GetInt(ShownInterstitialCountKey);
        set => Prefs.SetInt(ShownInterstitialCountKey, value);
    }

    public string? LastStartInterstitialResult { get; private set; }

    public DateTime InterstitialLastShownAt { get; private set; }

    /// <summary>In seconds.</summary>
    public int CurrentInterstitialCooldown { get; private set; } = -1;

    public bool IsInterstitialInCooldown => NextInterstitalDate > Time.UtcNow;

    /// <summary>In seconds; negative once it has run out.</summary>
    public double RemainingInterstitialCooldown => (NextInterstitalDate - Time.UtcNow).TotalSeconds;

    /// <summary>
    /// Still the earliest date until StartInitialCooldown has run, so before that no cooldown is in
    /// force.
    /// </summary>
    DateTime NextInterstitalDate { get; set; }

    /// <returns>One of <see cref="StartInterstitialResult"/>.</returns>
    public string StartInterstitial() => LastStartInterstitialResult = RequestInterstitial();

    string RequestInterstitial()
    {
        if (IsInterstitialInCooldown)
        {
            Log.Warning($"Interstitial can't be watched now. Wait {RemainingInterstitialCooldown} seconds.",
                nameof(StartInterstitial));
            InterstitialCantBeWatched?.Invoke();
            return StartInterstitialResult.OnCooldown;
        }
        if (!TavAd.StartInterstitialAd())
            return StartInterstitialResult.AdFailed;

        Log.Info("Interstitial can be watched now: " + TextOf(NextInterstitalDate));
        return StartInterstitialResult.AdStarted;
    }

    void StartInitialCooldown()
    {
        // The key's presence is what counts, not its value: writing it here makes the next run use
        // the ordinary cooldown.
        var isFirstSession = !Prefs.Has(IsFirstTimeKey);
        if (isFirstSession)
            Prefs.SetInt(IsFirstTimeKey, 0);

        var cooldown = isFirstSession ? InterstitialCooldownForFirstSession : InterstitialCooldown;
        if (!cooldown.IsUpdated)
        {
            var name = isFirstSession ? nameof(InterstitialCooldownForFirstSession) : nameof(InterstitialCooldown);
            Log.Debug($"{name} not updated yet. Wait for update", nameof(Start));
            ShiftCooldownOnUpdate(cooldown);
        }
        BeginCooldown(cooldown);
        Log.Debug($"InterstitialInitialCooldown: {cooldown}, NextInterstitalDate: {TextOf(NextInterstitalDate)}");
    }

    /// <summary>
    /// Moves the running cooldown by the change in the setting, so that time already waited still
    /// counts. With 120 begun at 12:00:00 the date is 12:02:00; an update to 90 gives a difference
    /// of -30, a date of 12:01:30 and a CurrentInterstitialCooldown of 90.
    /// </summary>
    void ShiftCooldownOnUpdate(RemoteInt cooldown)
    {
        var initialInterstitialCooldown = cooldown.Value;
        cooldown.ValueUpdated += Shift;

        void Shift()
        {
            // Detaches itself, so that only the first update shifts the date.
            cooldown.ValueUpdated -= Shift;
            var difference = cooldown.Value - initialInterstitialCooldown;
            CurrentInterstitialCooldown += difference;
            NextInterstitalDate = NextInterstitalDate.AddSeconds(difference);
            Log.Debug($"Cooldown Dif: {difference}, NextInterstitalDate: {TextOf(NextInterstitalDate)}");
        }
    }

    void BeginCooldown(int seconds)
    {
        CurrentInterstitialCooldown = seconds;
        NextInterstitalDate = Time.UtcNow.AddSeconds(seconds);
    }

    void CountWatchedInterstitial()
    {
        InterstitialLastShownAt = Time.UtcNow;
        BeginCooldown(InterstitialCooldown);
        ShownInterstitialCount++;
        Log.Info("Next time interstitial will be watched: " + TextOf(NextInterstitalDate), nameof(AdFinished));
    }
}
