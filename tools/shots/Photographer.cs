namespace Slingpop.Tools;

/// <summary>Saves the pictures of one script, as SCRIPT-NAME.png.</summary>
sealed class Photographer(GameDriver game, string pathPrefix, List<string> files)
{
    public const int Width = Screen.Width / 2;
    public const int Height = Screen.Height / 2;

    public void Take(string name, int width = Width, int height = Height)
    {
        var path = $"{pathPrefix}-{name}.png";
        if (files.Contains(path))
            throw new ArgumentException($"There is a picture named \"{name}\" already.", nameof(name));
        using var snapshot = game.Capture(width, height);
        snapshot.SavePng(path);
        files.Add(path);
    }

    /// <summary>As a maximised window on a full HD monitor shows it.</summary>
    public void TakeWide(string name) => Take(name, width: 1920, height: 1080);
}
