namespace Slingpop.Desktop;

/// <summary>The program's main loop: events in, one frame of the game, its picture out, and sleep.</summary>
sealed unsafe class GameHost(GameWindow window)
{
    // A signal does not end the wait for an event, so this is the longest that one goes unnoticed.
    const int IdleWaitMilliseconds = 200;

    // While the list of what the start compiled is written, every method that is compiled for the first time waits for it,
    // so it is written a few seconds in, when the first level has usually come and little is left to compile.
    static readonly TimeSpan StartLength = TimeSpan.FromSeconds(3);

    readonly PointerInput _pointer = new(window);
    readonly KeyboardInput _keyboard = new(window);
    readonly FramePacer _pacer = new(TimeProvider.System);
    long _firstFrameShown;
    bool _isMinimized;
    bool _isStartOver;

    public void RunUntilQuit()
    {
        // The first frame takes longest, so it is drawn before the window shows.
        PlayFrame();
        window.ShowDrawnFrame();
        _firstFrameShown = TimeProvider.System.GetTimestamp();
        EngineLog.Info($"Drawing on the {window.RendererName}; the first frame is up.");

        // Finding these devices can take longer than all of the rest, so neither the first frame waits for it nor the
        // second, which sends what the first set going, such as the first request to the backend.
        if (!App.IsQuitRequested)
            PlayNextFrame(rumble: null, speaker: null);
        using var speaker = Speaker.Open();
        using var rumble = new GamepadRumble();
        Haptics.Output = rumble;
        Links.Opener = OpenInBrowser;

        while (!App.IsQuitRequested)
            PlayNextFrame(rumble, speaker);
        Haptics.Output = null;
    }

    void PlayNextFrame(GamepadRumble? rumble, Speaker? speaker)
    {
        if (_isMinimized)
            SDL_WaitEventTimeout(null, IdleWaitMilliseconds);
        else
            SDL_DelayNS((ulong)_pacer.NextWait(App.TargetFrameRate).TotalNanoseconds);

        HandleEvents(rumble);
        speaker?.SetPaused(_isMinimized);
        if (!_isMinimized)
            PlayFrame();
        if (!_isStartOver && TimeProvider.System.GetElapsedTime(_firstFrameShown) >= StartLength)
        {
            _isStartOver = true;
            Launcher.FinishStart();
        }
    }

    static void OpenInBrowser(string address)
    {
        if (!SDL_OpenURL(address))
            EngineLog.Error($"Cannot open {address}: {SDL_GetError()}");
    }

    void PlayFrame()
    {
        GameLoop.RunFrame();
        window.Present();
        _pointer.UpdateCursor();
        _keyboard.UpdateTextInput();
    }

    void HandleEvents(GamepadRumble? rumble)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindowEvent(next.Type);
            _pointer.Handle(next);
            KeyboardInput.Handle(next);
            rumble?.Handle(next);
        }
    }

    void HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                App.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when _isMinimized:
                SetMinimized(false);
                break;
        }
    }

    void SetMinimized(bool minimized)
    {
        _isMinimized = minimized;
        App.SetPaused(minimized);
    }
}
