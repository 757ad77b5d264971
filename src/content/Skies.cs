namespace Slingpop.Content;

/// <summary>The skies that stand behind the levels.</summary>
public static class Skies
{
    public static Sky Day { get; } = Cloudy(Color.Hex(0x74c6ff), Color.Hex(0xaadfff), Color.Hex(0xdcf2ff));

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
