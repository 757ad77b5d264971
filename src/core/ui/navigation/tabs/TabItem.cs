/*
 * Moves a tab between two looks. ChangeState takes the new state from its caller, picks the active
 * or the passive value for each part and writes it straight to the toggle, images, label and rect.
 * The state is not stored here, so the look changes only when ChangeState is called. Background
 * and icon both go through Show, which writes either a sprite or a tint.
 */
namespace TavrinNavigation;

/// <summary>The active and the passive look of a tab. It sits beside the tab's toggle; a part left out does not change.</summary>
public sealed class TabItem : Component
{
    static readonly Vector2 ActiveBackgroundSize = new(237, 155);
    static readonly Vector2 PassiveBackgroundSize = new(226, 140);

    public enum TransitionOptions
    {
        ColorTint = 0,
        SpriteSwap = 1,
    }

    public required Image BackgroundImage { get; init; }

    public bool HasTabBGImage { get; init; } = true;

    public TransitionOptions BackgroundOptions { get; init; } = TransitionOptions.SpriteSwap;

    public Sprite? ActiveTabBG { get; init; }

    public Sprite? PassiveTabBG { get; init; }

    public Color ActiveTabBGColor { get; init; } = Color.White;

    public Color PassiveTabBGColor { get; init; } = Color.White;

    public Image? TabIconImage { get; init; }

    public TransitionOptions IconOptions { get; init; } = TransitionOptions.SpriteSwap;

    public Sprite? ActiveTabIcon { get; init; }

    public Sprite? PassiveTabIcon { get; init; }

    public Color ActiveTabIconColor { get; init; } = Color.White;

    public Color PassiveTabIconColor { get; init; } = Color.White;

    public required Text TabText { get; init; }

    /// <summary>The label's size and colour follow the state.</summary>
    public bool HasTabText { get; init; }

    /// <summary>
    /// Read only when HasTabText is set. The sizes start at 0, so a tab that sets the flag needs
    /// both of them.
    /// </summary>
    public int ActiveFontSize { get; init; }

    public int PassiveFontSize { get; init; }

    public Color ActiveFontColor { get; init; } = Color.White;

    public Color PassiveFontColor { get; init; } = Color.White;

    /// <summary>The room that the tab takes in its row follows the state.</summary>
    public bool HasChangeTabSize { get; init; }

    /// <summary>
    /// Read only when HasChangeTabSize is set. The four measures start at 0, so one left out gives
    /// the tab no extent in that state.
    /// </summary>
    public float ActiveWidth { get; init; }

    public float ActiveHeight { get; init; }

    public float PassiveWidth { get; init; }

    public float PassiveHeight { get; init; }

    public Toggle Toggle => Node.Get<Toggle>();

    public void ChangeState(bool isActive)
    {
        // The active tab takes no taps, so a tap on it cannot turn it off again.
        Toggle.IsInteractable = !isActive;
        var background = isActive ? (ActiveTabBG, ActiveTabBGColor) : (PassiveTabBG, PassiveTabBGColor);
        if (HasTabBGImage)
            Show(BackgroundImage, BackgroundOptions, background);
        if (TabIconImage is { } icon)
            Show(icon, IconOptions, isActive ? (ActiveTabIcon, ActiveTabIconColor) : (PassiveTabIcon, PassiveTabIconColor));
        if (HasTabText)
        {
            TabText.FontSize = isActive ? ActiveFontSize : PassiveFontSize;
            TabText.Color = isActive ? ActiveFontColor : PassiveFontColor;
        }
        if (HasChangeTabSize)
            Node.AsRect().Size = isActive ? new Vector2(ActiveWidth, ActiveHeight) : new Vector2(PassiveWidth, PassiveHeight);
        // Depends on no flag: even with HasTabBGImage false, the background becomes 237 by 155
        // when active and 226 by 140 when passive.
        BackgroundImage.Node.AsRect().Size = isActive ? ActiveBackgroundSize : PassiveBackgroundSize;
    }

    static void Show(Image image, TransitionOptions transition, (Sprite? Sprite, Color Tint) look)
    {
        // Only one property is written. A swap leaves the image's colour alone, and a tint leaves
        // its sprite alone.
        if (transition == TransitionOptions.SpriteSwap)
            image.Sprite = look.Sprite;
        else
            image.Color = look.Tint;
    }
}
