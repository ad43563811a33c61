/*
 * Carries input from SDL to a stage and the stage's wishes back to the window. Pump drains the
 * event queue, handles quitting and focus itself, and sends the rest through Post to the stage's
 * InputQueue, but only while the stage has focus. The InGame overloads turn SDL's positions,
 * measured from the top left, into game pixels measured from the bottom left of GameArea;
 * StartText goes the other way. FollowStage compares what the stage wants with what the window was
 * last told, and calls SDL only on a change.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Ludus.Platform;

/// <summary>Hands the window's events to a stage, and the stage's wishes for cursor and text input to the window.</summary>
internal sealed unsafe class EventPump
{
    /// <summary>
    /// Left of and below the game's origin, so the pointer rests on no point of the game area.
    /// </summary>
    private static readonly Vector2 Outside = new(-1, -1);

    private readonly DesktopWindow window;
    private readonly Stage stage;
    /// <summary>
    /// Creating a cursor needs SDL's video running, which the window handed to the constructor has
    /// already started.
    /// </summary>
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool showsHand, takesText, mouseIsDown;

    public EventPump(DesktopWindow window, Stage stage)
    {
        (this.window, this.stage) = (window, stage);
        stage.Input.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        stage.Input.WriteClipboard = text => SDL_SetClipboardText(text);
    }

    /// <summary>Takes every waiting event, after waiting up to some time for the first. True if the window must be painted again.</summary>
    public bool Pump(int waitMilliseconds)
    {
        bool repaint = false;
        SDL_Event e;
        // Only the first call waits; polling then empties the queue without blocking, so one call
        // takes a whole burst of events.
        for (bool has = SDL_WaitEventTimeout(&e, waitMilliseconds); has; has = SDL_PollEvent(&e))
        {
            repaint |= e.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            // Events are taken in order, so input that follows a gain of focus in the same burst
            // already reaches the stage.
            if (e.Type == SDL_EVENT_QUIT) stage.WantsToQuit = true;
            else if (e.Type is SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST) stage.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
            else if (stage.HasFocus) Post(e, stage.Input);
        }
        // Set on every call, after the events, so the next frame is laid out for the size that a
        // resize has just left.
        stage.ViewportSize = window.GameSize;
        return repaint;
    }

    /// <summary>Call after the stage's frame.</summary>
    public void FollowStage()
    {
        // The flag flips inside the condition, and its new value picks the cursor.
        if (showsHand != Pointer.IsOverClickable) SDL_SetCursor((showsHand = !showsHand) ? hand : SDL_GetDefaultCursor());
        if (takesText == stage.Input.WantsText) return;
        takesText = !takesText;
        if (takesText) StartText(stage.Input.TextArea);
        else SDL_StopTextInput(window.Handle);
    }

    private void Post(in SDL_Event e, InputQueue input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(InGame(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                mouseIsDown = e.button.down;
                PostTouch(mouseIsDown, InGame(e.button.x, e.button.y), InputQueue.Mouse);
                break;
            // While the button is held, leaving the window does not move the pointer away, so a
            // drag keeps its last position.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !mouseIsDown:
                input.Move(Outside);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move(InGame(e.tfinger), (long)e.tfinger.fingerID);
                break;
            // A cancelled finger counts as lifted, so its touch does not stay pressed.
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PostTouch(e.Type == SDL_EVENT_FINGER_DOWN, InGame(e.tfinger), (long)e.tfinger.fingerID);
                break;
            // Keys that KeyOf does not know match no case here. SDL repeats this event while a key
            // is held, and each repeat strikes again.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                input.Strike(key, ModifiersOf(e.key.mod));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    // A press on the bars is no press on what is parked beyond the game's edge.
    private void PostTouch(bool down, Vector2 position, long touch)
    {
        // A release passes wherever it happens, so a drag that ends on the bars still ends. A
        // press must equal its own clamped position: (-5, 300) clamps to (0, 300) and is dropped.
        if (!down) stage.Input.Release(position, touch);
        else if (position == Vector2.Clamp(position, Vector2.Zero, window.GameSize)) stage.Input.Press(position, touch);
    }

    /// <summary>
    /// Mouse positions come in window units, which the density turns into pixels.
    /// </summary>
    private Vector2 InGame(float x, float y) => InGame(new Vector2(x, y) * window.Density);

    /// <summary>
    /// Finger positions come as fractions of the window, from 0 to 1, so they scale by the pixel
    /// size and not by the density.
    /// </summary>
    private Vector2 InGame(in SDL_TouchFingerEvent finger) => InGame(new Vector2(finger.x * window.PixelSize.Width, finger.y * window.PixelSize.Height));

    /// <summary>
    /// In a window of 1920 by 1080 with the area at (555, 0), a point at (600, 100) from the top
    /// left becomes (45, 980).
    /// </summary>
    private Vector2 InGame(Vector2 fromTopLeft) => new(fromTopLeft.X - window.GameArea.X, window.PixelSize.Height - fromTopLeft.Y - window.GameArea.Y);

    private void StartText(Bounds field)
    {
        // The inverse of InGame. Max.Y is the field's upper edge, which becomes its top once y
        // runs downwards.
        var topLeft = new Vector2(window.GameArea.X + field.Min.X, window.PixelSize.Height - window.GameArea.Y - field.Max.Y) / window.Density;
        var size = field.Size / window.Density;
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        // The area is set before text input starts, so an input method can place its window by the
        // field from the outset.
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // Each mask covers the left and right key together, so the tests below ask for any shared
        // bit, not for equality.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0) | ((held & command) != 0 ? KeyModifiers.Command : 0);
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };
}
