namespace Slingpop.Tools;

/// <summary>
/// A random hand on the real input: taps, double taps, drags, throws, the wheel, typing and keys, and the app sent away.
/// </summary>
sealed class Monkey(GameDriver game, Random chance)
{
    static readonly string[] Words = ["Ada", "名字", "Ölçü", "ناصر", "🎈🎈", "   ", "a name that goes on and on and on", "12", "-7", "'; --"];
    static readonly string[] WaysOut = ["Close", "No", "Reject", "Claim", "Done", "Ok", "Continue", "Skip", "Later", "Allow"];
    static readonly Key[] Keys =
        [Key.Enter, Key.Escape, Key.Backspace, Key.Space, Key.A, Key.K, Key.L, Key.O, Key.F1, Key.Tab, Key.Left, Key.End];

    public int Throws { get; private set; }

    /// <summary>A whole number below <paramref name="count"/>, from the hand's own chance.</summary>
    public int Pick(int count) => chance.Next(count);

    /// <summary>One act, and the frames it takes.</summary>
    public void Act(bool isLevelPlayable)
    {
        var roll = chance.NextDouble();
        if (isLevelPlayable && roll < 0.3)
            Throw();
        else if (roll < 0.55)
            TapSomeControl(preferWaysOut: false);
        else if (roll < 0.63)
            game.Tap(SomePoint());
        else if (roll < 0.67)
            DoubleTap();
        else if (roll < 0.75)
            game.Drag(SomePoint(), SomePoint(), chance.Next(2, 30));
        else if (roll < 0.78)
            game.Scroll(SomePoint(), chance.Next(-6, 7));
        else if (roll < 0.82)
            TypeSomething();
        else if (roll < 0.85)
            game.PressKey(Keys[chance.Next(Keys.Length)]);
        else if (roll < 0.88)
            SendAppAway();
        else if (roll < 0.91)
            game.Network.IsOnline = !game.Network.IsOnline;
        else
            game.Run(chance.NextDouble() * 8);
    }

    /// <summary>Taps a control that a player could reach now; one whose name promises a way out, if asked.</summary>
    public void TapSomeControl(bool preferWaysOut)
    {
        var reachable = Scene.FindAll<Control>().Where(IsReachable).ToList();
        if (preferWaysOut && reachable.FindAll(IsWayOut) is [_, ..] waysOut && chance.NextDouble() < 0.8)
            reachable = waysOut;
        if (reachable.Count == 0)
        {
            game.Tap(SomePoint());
            return;
        }
        game.Tap(reachable[chance.Next(reachable.Count)].Node.AsRect().ScreenCenter);
        game.Run(chance.NextDouble() * 2);
    }

    /// <summary>Ends a press that an act left held, as a finger that lifts.</summary>
    public void LetGo()
    {
        Input.ReleasePointer(Input.PointerPosition);
        Input.LeaveWindow();
    }

    void Throw()
    {
        // Mostly upwards, as a player aims; now and then anywhere, and now and then a weak pull.
        var angle = chance.NextDouble() < 0.8 ? 20 + chance.NextDouble() * 140 : chance.NextDouble() * 360;
        var pull = chance.NextDouble() < 0.8 ? 0.6 + chance.NextDouble() * 0.45 : chance.NextDouble() * 0.6;
        game.Aim((float)angle, (float)pull);
        game.Run(chance.NextDouble() * 0.5);
        game.Release();
        Throws++;
        game.Run(1 + chance.NextDouble() * 6);
    }

    void DoubleTap()
    {
        var point = chance.NextDouble() < 0.5 ? SomePoint() : SomeControlPoint();
        game.Tap(point);
        game.Step(chance.Next(0, 4));
        game.Tap(point);
    }

    void TypeSomething()
    {
        if (chance.NextDouble() < 0.5)
            game.Tap(SomeControlPoint());
        game.Type(Words[chance.Next(Words.Length)]);
        game.PressKey(chance.NextDouble() < 0.5 ? Key.Enter : Key.Backspace, chance.Next(1, 4));
    }

    void SendAppAway()
    {
        var pauses = chance.NextDouble() < 0.5;
        if (pauses)
            App.SetPaused(true);
        else
            App.SetFocus(false);
        game.Run(chance.NextDouble() * 20);
        if (pauses)
            App.SetPaused(false);
        else
            App.SetFocus(true);
        game.Step();
    }

    Vector2 SomePoint() => new((float)(chance.NextDouble() * Screen.Width), (float)(chance.NextDouble() * Screen.Height));

    Vector2 SomeControlPoint() => Scene.FindAll<Control>().Where(IsReachable).ToList() is [_, ..] controls
        ? controls[chance.Next(controls.Count)].Node.AsRect().ScreenCenter
        : SomePoint();

    static bool IsWayOut(Control control) =>
        Array.Exists(WaysOut, word => control.Node.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    static bool IsReachable(Control control) =>
        control.IsUsable
        && control.Node is RectNode area
        && Screen.Viewport.Bounds.Contains(area.ScreenCenter)
        && Canvases.NodeAt(area.ScreenCenter) is { } hit
        && (hit.IsUnder(control.Node) || hit == control.Node);
}
