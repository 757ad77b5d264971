// The benchmark's yardstick for the start: the least that a .NET program can do to put a frame in an SDL window.
using SDL;
using static SDL.SDL3;

const uint Sky = 0x8fd3ff;

unsafe
{
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    var window = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_CreateWindow("Bare window", 540, 960, 0) : null;
    if (window is null || !SDL_FillSurfaceRect(SDL_GetWindowSurface(window), null, Sky) || !SDL_UpdateWindowSurface(window))
    {
        Console.Error.WriteLine(SDL_GetError());
        return 1;
    }
}

Console.WriteLine("The first frame is up.");
SDL_Quit();
return 0;
