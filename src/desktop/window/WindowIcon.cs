namespace Slingpop.Desktop;

/// <summary>Gives the window its icon as soon as that has been drawn, which the first frame does not wait for.</summary>
static unsafe class WindowIcon
{
    const int Side = 128;

    public static void SetSoon(GameWindow window) => Task.Run(() =>
    {
        var icon = Snapshot.OfSprite(Sprite.Get("icon"), Side, Side);
        MainThread.Post(() =>
        {
            using (icon)
                Set(window, icon);
        });
    });

    static void Set(GameWindow window, Snapshot icon)
    {
        // Copied colour by colour, because the snapshot's bytes are premultiplied and an icon's are not.
        var surface = SDL_CreateSurface(Side, Side, SDL_PIXELFORMAT_RGBA32);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var color = icon[x, y];
                SDL_WriteSurfacePixelFloat(surface, x, y, color.R, color.G, color.B, color.A);
            }
        }
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
