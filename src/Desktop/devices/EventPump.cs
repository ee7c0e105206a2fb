/*
 * Drains SDL's event queue on each call to Pump and passes what it finds to InputFeed, to
 * Host.Quit or, for types not handled here, to GamepadEvents. Mouse and finger positions both go
 * through OnCanvas, so they share one coordinate system. The constructor's flag decides whether
 * the mouse moves the pointer or stands in for two fingers.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Marrowclatch.Desktop;

/// <summary>Turns the window's events into the engine's input.</summary>
public sealed unsafe class EventPump
{
    /// <summary>
    /// The two ids differ so that both mouse buttons can hold a finger down at once.
    /// </summary>
    const long MouseFinger = -1, SecondMouseFinger = -2;

    readonly bool mouseIsFinger;
    readonly GamepadEvents gamepads = new();

    /// <param name="mouseIsFinger">Lets touch play be tried with a mouse.</param>
    public EventPump(bool mouseIsFinger)
    {
        this.mouseIsFinger = mouseIsFinger;

        // The engine makes a pointer of the first finger itself; SDL's imitations would double every tap.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Host.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // A key let go while another window has the focus may not be reported here, and
                // would otherwise stay held.
                InputFeed.ReleaseAll();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                // The cast is direct, so the values of Key have to match SDL's scancodes, which
                // stand for places on the keyboard and not for letters.
                InputFeed.Set((Key)e.key.scancode, e.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                PressMouse(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // SDL gives finger positions as shares of the window, from 0 to 1, so they are
                // scaled to its size first.
                var position = OnCanvas(e.tfinger.x * Display.Width, e.tfinger.y * Display.Height);
                var down = e.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION;
                InputFeed.SetFinger((long)e.tfinger.fingerID, position, down);
                break;
            default:
                gamepads.Handle(e);
                break;
        }
    }

    void MoveMouse(in SDL_MouseMotionEvent motion)
    {
        var position = OnCanvas(motion.x, motion.y);
        // As a finger, the mouse reports movement only while the left button is held, since a
        // lifted finger has no position.
        if (!mouseIsFinger) InputFeed.MovePointer(position);
        else if ((motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0) InputFeed.SetFinger(MouseFinger, position, true);
    }

    void PressMouse(in SDL_MouseButtonEvent press)
    {
        var position = OnCanvas(press.x, press.y);
        if (mouseIsFinger)
        {
            if (press.Button == SDLButton.SDL_BUTTON_LEFT) InputFeed.SetFinger(MouseFinger, position, press.down);

            // A roll takes two fingers.
            if (press.Button == SDLButton.SDL_BUTTON_RIGHT) InputFeed.SetFinger(SecondMouseFinger, position, press.down);
        }
        else if (Translate(press.Button) is { } button)
        {
            // The pointer moves first, so that the press counts at the place where it happened.
            InputFeed.MovePointer(position);
            InputFeed.Set(button, press.down);
        }
    }

    static MouseButton? Translate(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Moves the origin from the top left corner to the centre, turns y upwards and scales to
    /// canvas units. With a window of 1280 by 720, a picture 1280 wide and a canvas 640 wide, (0,
    /// 0) becomes (-640, 360) * 0.5 = (-320, 180).
    /// </summary>
    static Vector2 OnCanvas(float x, float y) =>
        new Vector2(x - Display.Width / 2f, Display.Height / 2f - y) * (DrawList.CanvasSize.X / Display.PictureSize.X);
}
