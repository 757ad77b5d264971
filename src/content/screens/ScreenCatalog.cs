namespace Slingpop.Content;

/// <summary>Every screen of the game, a line each: its content type and the function that lays it out.</summary>
static class ScreenCatalog
{
    public static Node Build() => new Navigation()
        .Build();
}
