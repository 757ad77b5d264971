namespace Slingpop.Content;

/// <summary>The named values that every screen is made from. Lengths are reference pixels.</summary>
public static class Theme
{
    /// <summary>The strip at the bottom of the frame that belongs to the banner ad: no control goes there.</summary>
    public const float BannerSlot = 130;

    /// <summary>Kept free between the frame's edge and a control.</summary>
    public const float Margin = 44;

    public const float Gap = 20;
    public const float ButtonHeight = 160;
    public const float IconButtonSide = 124;
    public const float PillHeight = 88;
    public const float CardWidth = 920;

    public static readonly Color Ink = Color.Hex(0x22305a);
    public static readonly Color DeepInk = Color.Hex(0x18214a);
    public static readonly Color Muted = Color.Hex(0x6f7db0);
    public static readonly Color Mist = Color.Hex(0xcdd7f7);
    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color SkyBlue = Color.Hex(0xaadfff);

    /// <summary>What a card's rows and cells are filled with.</summary>
    public static readonly Color Well = Color.Hex(0xe0e6f8);

    public static readonly Tone Paper = new(Color.Hex(0xf7f9ff), Color.Hex(0xb7c5e8));
    public static readonly Tone Blue = new(Color.Hex(0x3a8bfd), Color.Hex(0x2260c8));
    public static readonly Tone Green = new(Color.Hex(0x2dbb67), Color.Hex(0x1a8a48));
    public static readonly Tone Yellow = new(Color.Hex(0xffb020), Color.Hex(0xc97a00));
    public static readonly Tone Red = new(Color.Hex(0xf5496b), Color.Hex(0xbf2448));
    public static readonly Tone Purple = new(Color.Hex(0x9450f5), Color.Hex(0x692fc0));
    public static readonly Tone Grey = new(Color.Hex(0x9aa7cf), Color.Hex(0x6b79a8));

    /// <summary>Large and outlined: readable on anything.</summary>
    public static readonly TextStyle Headline = new(92, Color.White, new TextOutline(Ink));

    /// <summary>Outlined, for buttons and for words that stand on the sky.</summary>
    public static readonly TextStyle Outlined = Headline with { Size = 64 };

    /// <summary>Dark, for a card.</summary>
    public static readonly TextStyle Body = new(52, Ink);

    /// <summary>Small and quiet, for a card.</summary>
    public static readonly TextStyle Note = new(40, Muted);

    /// <summary>White, for a pill or a dim backdrop.</summary>
    public static readonly TextStyle Light = new(54, Color.White);

    public static readonly ShapeStyle ChunkyShape = new() { CornerRadius = 44, Gradient = 0.24f, Lip = 14, Gloss = 0.3f };
    public static readonly ShapeStyle CardShape = new() { CornerRadius = 60, Lip = 16 };

    public static readonly Sound ClickSound = Sound.Get("click");
    public static readonly Sound CoinSound = Sound.Get("coin");
    public static readonly Sound StarSound = Sound.Get("star");
}
