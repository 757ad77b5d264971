/*
 * Turns skin files into checked skin data, one kind after another. Read calls ReadKind for each
 * kind's subfolder, which deserializes a file, tests its ID, runs that kind's Check and only then
 * keeps the skin. A failure of the expected sorts costs one file, not the folder. PreloadShipped
 * leaves a running task in a static field, and ReadShipped takes it out again, so a preload serves
 * one call.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Slingpop.Content;

/// <summary>Reads the skins in a folder of <c>KIND/NAME.json</c> files. A faulty file is named in the log and skipped.</summary>
public static class SkinFolder
{
    const float ShortestTime = 0.05f;
    const float LongestTime = 60;
    /// <summary>
    /// Counted in ball diameters, since TrailTemplate multiplies widths and particle sizes by the
    /// diameter.
    /// </summary>
    const float WidestTrail = 5;
    const float HighestRate = 500;

    /// <summary>
    /// Strict, so that a misspelt property, a null where none is allowed, a missing constructor
    /// parameter or a number in place of an enum's name is reported and not silently ignored.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new SpriteConverter(), new ColorConverter(), new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>
    /// Null before a preload and again once ReadShipped has taken the task. The exchange does both
    /// in one step, so two callers can't receive the same list.
    /// </summary>
    static Task<List<SkinBaseData>>? _preloaded;

    public static string ShippedDirectory => Assets.PathOf("skins");

    /// <summary>Reads the shipped skins on another thread, for the next <see cref="ReadShipped"/>.</summary>
    public static void PreloadShipped() => _preloaded = Task.Run(static () => Read(ShippedDirectory));

    /// <summary>The shipped skins that <see cref="PreloadShipped"/> read, the first time; later, or else, read now.</summary>
    public static List<SkinBaseData> ReadShipped() =>
        Interlocked.Exchange(ref _preloaded, null)?.GetAwaiter().GetResult() ?? Read(ShippedDirectory);

    /// <summary>Within a kind, in the order of the files' names.</summary>
    public static List<SkinBaseData> Read(string directory) =>
    [
        .. ReadKind<BallSkinData>(directory, "ball", Check),
        .. ReadKind<BalloonSkinData>(directory, "balloon", Check),
        .. ReadKind<TrailSkinData>(directory, "trail", Check),
    ];

    static List<T> ReadKind<T>(string directory, string kind, Action<T> check) where T : SkinBaseData
    {
        var skins = new List<T>();
        var folder = Path.Combine(directory, kind);
        // A missing folder counts as empty. The sort is needed because GetFiles promises no order,
        // and order decides which of two files with the same ID is kept.
        foreach (var path in (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : []).Order(StringComparer.Ordinal))
        {
            try
            {
                var skin = JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options)
                    ?? throw Checks.Complaint("It is empty.");
                // IDs are unique within a kind only, as the list holds one kind. If a.json and
                // b.json both say 3, b.json is skipped; had a.json failed, its ID would still be
                // free.
                if (skin.ID < 0 || skins.Exists(other => other.ID == skin.ID))
                    throw Checks.Complaint($"The ID {skin.ID} is negative or taken.");
                // Comes before the add, so a skin that breaks a limit never enters the list.
                check(skin);
                skins.Add(skin);
            }
            catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
            {
                EngineLog.Error($"The skin {kind}/{Path.GetFileName(path)} is skipped: {fault.Message}");
            }
        }
        return skins;
    }

    static void Check(BallSkinData ball) => Checks.InRange(ball.RotateDuration, ShortestTime, LongestTime);

    /// <summary>
    /// The inner check wants at least one material and passes the list on; its count is then the
    /// minimum for the colours. Three materials need three or more FXColors.
    /// </summary>
    static void Check(BalloonSkinData balloon) => Checks.AtLeast(Checks.AtLeast(1, balloon.Materials).Count, balloon.FXColors);

    static void Check(TrailSkinData trail)
    {
        Checks.AtLeast(1, trail.Colors);
        Checks.InRange(trail.StartWidth, 0, WidestTrail);
        Checks.InRange(trail.EndWidth, 0, WidestTrail);
        Checks.InRange(trail.Duration, ShortestTime, LongestTime);
        // Particles are optional: a trail without them is complete at this point.
        if (trail.Particles is not { } particles)
            return;
        Checks.AtLeast(1, particles.Colors);
        // Zero is allowed for the rate and the size, but not for the lifetime.
        Checks.InRange(particles.Rate, 0, HighestRate);
        Checks.InRange(particles.Size, 0, WidestTrail);
        Checks.InRange(particles.Lifetime, ShortestTime, LongestTime);
    }
}
