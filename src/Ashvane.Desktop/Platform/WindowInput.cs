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

    InputState Input => world.Input;

    public void Pump()
    {
        if (captured != Input.MouseCaptured) Capture(Input.MouseCaptured);
        if (grabbed != captured && !(captured && ButtonDown())) SDL_SetWindowRelativeMouseMode(window.Handle, grabbed = captured);
        if (typing != Input.WantsText) _ = (typing = Input.WantsText) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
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
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when captured: Input.SendLook(new Vector2(next.motion.xrel, -next.motion.yrel)); break;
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

    // The pointer comes back in the middle, where the player was looking.
    void Capture(bool capture)
    {
        var middle = world.Display.Size / 2 / SDL_GetWindowPixelDensity(window.Handle);
        if (!capture && Input.HasFocus)
        {
            SDL_WarpMouseInWindow(window.Handle, middle.X, middle.Y);
            Point(middle.X, middle.Y);
        }

        captured = capture;
    }

    // An X server will not hand the pointer to a window while a button is down, and the window library asks again every 50 ms
    // until it is let go, with the game standing still all the while: a player who holds the trigger as the battle starts would
    // see it freeze. So the pointer is taken on the first picture with the buttons up, and until then the mouse's movements turn
    // the view as they will once it is taken. The server is asked, since a press may not have come in as an event yet.
    static bool ButtonDown() => SDL_GetGlobalMouseState(null, null) != 0;
}
