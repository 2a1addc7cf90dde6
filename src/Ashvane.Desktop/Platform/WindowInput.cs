using SDL;
using static SDL.SDL3;

namespace Ashvane.Desktop;

/// <summary>Hands the window's events to a world in the order they came, and captures the mouse or takes text when it asks.</summary>
sealed unsafe class WindowInput(GameWindow window, World world)
{
    static readonly Dictionary<SDL_Scancode, Key> Keys = MapKeys();

    // The game's wish for the mouse, which its events follow at once; and whether the window holds the pointer, which may
    // come a little later.
    bool captured, grabbed, typing;

    // Until the window holds the pointer: where it was last seen, and whether it has been put back in the middle since, which
    // comes in as a move to the middle like any other.
    Vector2 pointer;
    bool puttingBack;

    InputState Input => world.Input;

    public void Pump()
    {
        if (captured != Input.MouseCaptured) Capture(Input.MouseCaptured);
        if (typing != Input.WantsText) _ = (typing = Input.WantsText) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        if (captured && !grabbed) TakeThePointer();
    }

    static Dictionary<SDL_Scancode, Key> MapKeys()
    {
        var keys = new Dictionary<SDL_Scancode, Key> { [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter };
        foreach (var key in Enum.GetValues<Key>())
        {
            string name = key.ToString().Replace("Digit", "").ToUpperInvariant();
            if (Enum.TryParse($"SDL_SCANCODE_{name}", out SDL_Scancode code)) keys[code] = key;
            if (key is Key.Enter or (>= Key.Digit0 and <= Key.Digit9)) keys[Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_KP_{name}")] = key;
        }

        return keys;
    }

    void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: world.Quit(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: Input.SendFocus(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: Input.SendFocus(false); break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP: HandleKey(next.key); break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT: Input.SendText(next.text.GetText() ?? ""); break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING: Input.SendComposition(next.edit.GetText() ?? ""); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when grabbed: Input.SendLook(new Vector2(next.motion.xrel, -next.motion.yrel)); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when captured: Follow(new Vector2(next.motion.x, next.motion.y)); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION: Point(next.motion.x, next.motion.y); break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP: HandleButton(next.button); break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: Input.SendWheel(next.wheel.y); break;
        }
    }

    void HandleKey(SDL_KeyboardEvent press)
    {
        if (!Keys.TryGetValue(press.scancode, out var key)) return;

        if (press.down && key == Key.Enter && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
        {
            if (!press.repeat) window.ToggleFullScreen();
            return;
        }

        // A key that is held repeats only in a text field.
        if (press.repeat && typing) Input.SendRelease(key);
        if (!press.repeat || typing) Send(key, press.down);
    }

    void HandleButton(SDL_MouseButtonEvent click)
    {
        if (!captured) Point(click.x, click.y);
        switch (click.Button)
        {
            case SDLButton.SDL_BUTTON_LEFT: Send(Key.MouseLeft, click.down); break;
            case SDLButton.SDL_BUTTON_RIGHT: Send(Key.MouseRight, click.down); break;
            case SDLButton.SDL_BUTTON_MIDDLE: Send(Key.MouseMiddle, click.down); break;
        }
    }

    void Send(Key key, bool down)
    {
        if (down) Input.SendPress(key);
        else Input.SendRelease(key);
    }

    void Point(float x, float y)
    {
        var pixels = new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);
        Input.SendPointer(pixels with { Y = world.Display.Height - pixels.Y });
    }

    // The pointer comes back in the middle, where the player was looking. It is hidden meanwhile, also before the window holds it.
    void Capture(bool capture)
    {
        captured = capture;
        if (capture)
        {
            float x, y;
            SDL_GetMouseState(&x, &y);
            (pointer, puttingBack) = (new Vector2(x, y), false);
            SDL_HideCursor();
            return;
        }

        var middle = Middle();
        if (Input.HasFocus)
        {
            SDL_WarpMouseInWindow(window.Handle, middle.X, middle.Y);
            Point(middle.X, middle.Y);
        }

        if (grabbed) SDL_SetWindowRelativeMouseMode(window.Handle, grabbed = false);
        SDL_ShowCursor();
    }

    // An X server will not hand the pointer to a window while a button is down, and the window library asks again every 50 ms
    // until it is let go, with the game standing still all the while: a player who holds the trigger as the battle starts would
    // see it freeze. So the pointer is taken after the first picture's events with the buttons up. The server is asked, since a
    // press may not have come in as an event yet. Until then the pointer is put back in the middle after each picture's events,
    // so that the screen's edge does not stop the turn.
    void TakeThePointer()
    {
        if (SDL_GetGlobalMouseState(null, null) == 0)
        {
            SDL_SetWindowRelativeMouseMode(window.Handle, grabbed = true);
            return;
        }

        var middle = Middle();
        if (!Input.HasFocus || pointer == middle) return;

        SDL_WarpMouseInWindow(window.Handle, middle.X, middle.Y);
        puttingBack = true;
    }

    // Meanwhile the pointer's travel turns the view as it will once the window holds it, all but its putting back.
    void Follow(Vector2 to)
    {
        if (puttingBack && to == Middle()) puttingBack = false;
        else Input.SendLook(new Vector2(to.X - pointer.X, pointer.Y - to.Y));
        pointer = to;
    }

    // In whole points, as the window system places the pointer.
    Vector2 Middle()
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        return new Vector2(width / 2, height / 2);
    }
}
