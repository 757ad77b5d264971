/*
 * Keeps the part of the config that outlives a restart. Each property goes straight to the
 * preference store under its own key and holds no copy, so a change counts for the next read.
 * Setting a text to null deletes its key, and a missing key reads as null. Renaming a key loses
 * what existing installs have saved under it.
 */
namespace TavrinGM;

public sealed partial class TavGmConfig
{
    public string? SavedDeviceId
    {
        get => BackendPrefs.GetText("gmDeviceId");
        set => BackendPrefs.SetText("gmDeviceId", value);
    }

    /// <summary>Kept as a day, without its time.</summary>
    public DateTime InitialLaunchTime
    {
        // A missing or unreadable date reads as now, which makes UserAge 0. As the time of day is
        // dropped, a first launch at 23:00 gives an age of 1 by 01:00 the next day.
        get => BackendPrefs.GetDate("gmInitialLaunchTime");
        set => BackendPrefs.SetDate("gmInitialLaunchTime", value);
    }

    /// <summary>Kept as a day, without its time.</summary>
    public DateTime LastActiveAt
    {
        get => BackendPrefs.GetDate("gmLastActiveAt");
        set => BackendPrefs.SetDate("gmLastActiveAt", value);
    }

    public string? AdvertisingId
    {
        // Holds the id of an earlier run until the platform answers; an answer without a real id
        // sets it to null.
        get => BackendPrefs.GetText("gmAdvertisingId");
        set => BackendPrefs.SetText("gmAdvertisingId", value);
    }

    public bool IsAdvertisingIdUpdated
    {
        get => Prefs.GetBool("gmAdvertisingIdUpdated");
        set => Prefs.SetBool("gmAdvertisingIdUpdated", value);
    }

    /// <summary>The attribution service's JSON about this install.</summary>
    public string? ConversionData
    {
        get => BackendPrefs.GetText("gmConversionData");
        set => BackendPrefs.SetText("gmConversionData", value);
    }

    public string? RefSource
    {
        get => BackendPrefs.GetText("gmRefSource");
        set => BackendPrefs.SetText("gmRefSource", value);
    }

    public string? RefCampaign
    {
        get => BackendPrefs.GetText("gmRefCampaign");
        set => BackendPrefs.SetText("gmRefCampaign", value);
    }

    public string? RefAdGroup
    {
        get => BackendPrefs.GetText("gmRefAdGroup");
        set => BackendPrefs.SetText("gmRefAdGroup", value);
    }

    public string? RefCreative
    {
        get => BackendPrefs.GetText("gmRefCreative");
        set => BackendPrefs.SetText("gmRefCreative", value);
    }

    public bool IsAttributionUpdated
    {
        get => Prefs.GetBool("gmIsAttributionUpdated");
        set => Prefs.SetBool("gmIsAttributionUpdated", value);
    }

    public string? PushToken
    {
        get => BackendPrefs.GetText("gmPushToken");
        set => BackendPrefs.SetText("gmPushToken", value);
    }

    public bool IsPushTokenSent
    {
        get => Prefs.GetBool("gmIsPushTokenSent");
        set => Prefs.SetBool("gmIsPushTokenSent", value);
    }
}
