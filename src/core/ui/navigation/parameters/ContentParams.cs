namespace TavrinNavigation;

/// <summary>What a screen is opened with. A screen that needs data has a subclass that fixes its content type.</summary>
public class ContentParams(string contentType = "")
{
    /// <summary>The key of the screen in its manager's definitions.</summary>
    public string ContentType { get; } = contentType;

    /// <summary>Called once the screen has closed, with its success flag.</summary>
    public Action<bool>? CloseCallback { get; set; }

    /// <summary>Called once the screen has finished opening, which a panel never reports.</summary>
    public Action? OpenCallback { get; set; }

    public override string ToString() => ContentType;
}
