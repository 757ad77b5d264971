/*
 * Holds one ready-made sky for each look, built once when the class is first used, and picks among
 * them by name. Cloudy sets the shared clouds and hills, so the skies differ in their colours, and
 * Night also in its dimming.
 */
namespace Slingpop.Content;

/// <summary>The skies that stand behind the levels.</summary>
public static class Skies
{
    public static Sky Day { get; } = Cloudy(Color.Hex(0x74c6ff), Color.Hex(0xaadfff), Color.Hex(0xdcf2ff));

    static Sky Dawn { get; } = Cloudy(Color.Hex(0x8f8cff), Color.Hex(0xcdb2f7), Color.Hex(0xffe3ea));

    static Sky Lagoon { get; } = Cloudy(Color.Hex(0x3fb6dc), Color.Hex(0x96e2ec), Color.Hex(0xf6fbdc));

    static Sky Sunset { get; } = Cloudy(Color.Hex(0xb58be8), Color.Hex(0xffb9a8), Color.Hex(0xffeab0));

    static Sky Night { get; } = Dimmed(Cloudy(Color.Hex(0x2f3a8c), Color.Hex(0x5560bd), Color.Hex(0x9a8fdc)));

    /// <summary>
    /// A name without a case of its own falls back to Day, so a new SkyName shows the day sky until
    /// it is listed here.
    /// </summary>
    public static Sky Of(SkyName name) => name switch
    {
        SkyName.Dawn => Dawn,
        SkyName.Lagoon => Lagoon,
        SkyName.Sunset => Sunset,
        SkyName.Night => Night,
        _ => Day,
    };

    /// <summary>
    /// Works on copies, leaving the given sky as it was. The hills drop from 0.7 to 0.25 alpha.
    /// </summary>
    static Sky Dimmed(Sky sky) => sky with
    {
        Clouds = [.. sky.Clouds.Select(cloud => cloud with { Opacity = 0.14f })],
        HillColor = Color.White.WithAlpha(0.25f),
    };

    static Sky Cloudy(params Color[] colors) => new(colors)
    {
        Clouds =
        [
            new(Sprite.Get("sky/cloud-1"), new Vector2(130, 1440), Width: 350),
            new(Sprite.Get("sky/cloud-2"), new Vector2(950, 1060), Width: 400),
            new(Sprite.Get("sky/cloud-3"), new Vector2(250, 540), Width: 280),
        ],
        Hills = Sprite.Get("sky/hills"),
        HillColor = Color.White.WithAlpha(0.7f),
    };
}
