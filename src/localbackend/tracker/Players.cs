using System.Net;

namespace Slingpop.LocalBackend;

/// <summary>The registered players and the attributes that their devices report.</summary>
sealed class Players(Database database)
{
    // Above every rival's id, and small enough for JSON readers that hold numbers as doubles.
    const long FirstId = 1L << 32;
    const ulong IdCount = 1UL << 48;
    const ulong FnvOffset = 14695981039346656037;
    const ulong FnvPrime = 1099511628211;
    const int MaxDeviceIdLength = 256;
    const int MaxProfileLength = 2048;

    public long Register(Request request)
    {
        var deviceId = request.NonEmptyText("deviceId", MaxDeviceIdLength);
        var id = IdOf(deviceId);
        var advertiserId = request.Has("advertiserId") ? request.Text("advertiserId") : null;
        database.Execute($"""
            INSERT OR IGNORE INTO players(id, device_id) VALUES({id}, {deviceId});
            UPDATE players SET
                platform = {request.Number<int>("platform")}, environment = {request.Number<int>("environment")},
                user_age = {request.Number<int>("userAge")}, language = {request.Text("lang")},
                device_model = {request.Text("deviceModel")}, device_os = {request.Text("deviceOs")},
                client_version = {request.Number<double>("clientVersion")},
                advertiser_id = coalesce({advertiserId}, advertiser_id)
            WHERE id = {id}
            """);
        return id;
    }

    /// <summary>The id of the player who sends the request, which is refused when there is no such player.</summary>
    public long Sender(Request request)
    {
        var id = request.Number<long>("playerId");
        var isKnown = database.Query($"SELECT count(*) FROM players WHERE id = {id}", row => row.GetBoolean(0))[0];
        return isKnown ? id : throw new RefusedException(HttpStatusCode.Forbidden, "Unknown player.");
    }

    public (int Id, int Group) AbTestOf(long playerId) => database.Query(
        $"SELECT ab_test_id, ab_test_group FROM players WHERE id = {playerId}", row => (row.GetInt32(0), row.GetInt32(1)))[0];

    public void UpdateAdvertiserId(Request request) => database.Execute(
        $"UPDATE players SET advertiser_id = {request.NonEmptyText("advertiserId")} WHERE id = {Sender(request)}");

    public void UpdateAttribution(Request request) => database.Execute(
        $"UPDATE players SET conversion_data = {request.JsonObjectText("conversionData")} WHERE id = {Sender(request)}");

    public void UpdatePushToken(Request request) => database.Execute(
        $"UPDATE players SET push_token = {request.NonEmptyText("pushToken")} WHERE id = {Sender(request)}");

    public void UpdateAbTest(Request request) => database.Execute($"""
        UPDATE players SET ab_test_id = {request.Number<int>("abTestId")}, ab_test_group = {request.Number<int>("abTestGroup")}
        WHERE id = {Sender(request)}
        """);

    public void UpdateProfile(Request request, string field) => database.Execute(
        $"UPDATE players SET profile = {request.JsonObjectText(field, MaxProfileLength)} WHERE id = {Sender(request)}");

    // The client draws its default name and picture from the id. Hashed, it differs between installs and outlives lost data.
    static long IdOf(string deviceId) =>
        FirstId + (long)(deviceId.Aggregate(FnvOffset, (hash, letter) => (hash ^ letter) * FnvPrime) % IdCount);
}
