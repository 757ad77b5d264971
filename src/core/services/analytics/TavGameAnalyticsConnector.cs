/*
 * Queues its work on TavGm.DoAfterInitialized, so the player's id is set and the service started
 * before the first event goes out. InitializeConnector registers that start-up callback; Send
 * registers a callback for each event, which builds the id through DesignId.
 */
using System.Globalization;
using TavrinGM;

namespace TavrinServices;

/// <summary>Folds each event into one design id. Events wait, in order, until the backend has named the player.</summary>
sealed class TavGameAnalyticsConnector(IDesignAnalytics service) : TavAnalyticsConnectorBase
{
    const int MostParameters = 4;

    protected override string ConnectorName => "Game Analytics";

    protected override void InitializeConnector()
    {
        base.InitializeConnector();
        Log.Debug("Waiting for Game Master to initialize.");
        TavGm.DoAfterInitialized(() =>
        {
            service.SetCustomUserId(TavGm.PlayerId.ToString(CultureInfo.InvariantCulture));
            service.Start();
        });
    }

    /// <summary>
    /// The id is built when the callback runs, so a dictionary changed after the report would be
    /// sent as changed.
    /// </summary>
    protected override void Send(string eventName, Dictionary<string, object?>? parameters) =>
        TavGm.DoAfterInitialized(() => service.SendDesignEvent(DesignId(eventName, parameters)));

    static string DesignId(string eventName, Dictionary<string, object?>? parameters)
    {
        // This case is only logged: the event is still sent, as its bare name.
        if (parameters is { Count: 0 })
        {
            Log.Debug($"You have tried to send an event with empty parameters dictionary in {eventName} event. "
                + "You either forgot to add keys in that dictionary, or unnecessarily added that parameter variable.");
        }
        // Four parameters and the name make the five parts that an id may have; further parameters
        // are left out. Reason "shop" and Result Watched give
        // "RewardedVideoDetails:Reason_shop:Result_Watched".
        var parts = (parameters ?? []).Take(MostParameters)
            .Select(static parameter => string.Create(CultureInfo.InvariantCulture, $":{parameter.Key}_{parameter.Value}"));
        return eventName + string.Concat(parts);
    }
}
