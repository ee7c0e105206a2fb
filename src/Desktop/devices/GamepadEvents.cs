/*
 * Starts SDL's gamepad subsystem and turns the events that EventPump hands over into InputFeed
 * calls, each carrying SDL's id for the pad. A pad has to be opened when it is added, because SDL
 * sends button and axis events only for open ones. Buttons pass through Translate and axes through
 * Move; other events are ignored.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Marrowclatch.Desktop;

/// <summary>Opens gamepads as they are plugged in, closes them as they go, and feeds what they do to the engine.</summary>
sealed unsafe class GamepadEvents
{
    public GamepadEvents()
    {
        // A failure is only reported, so the game can still be played by other means.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) Console.Error.WriteLine($"No gamepads: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The guard itself opens the pad. If that fails, no case matches and the engine is not
            // told of the pad.
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) != null:
                InputFeed.ConnectPad((int)e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                // SDL finds the open pad by its id, so no handles are stored here.
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                InputFeed.DisconnectPad((int)e.gdevice.which);
                break;
            // The guard covers both event types: a button that Translate maps to null is dropped.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when Translate(e.gbutton.Button) is { } button:
                InputFeed.Set(button, e.gbutton.down, (int)e.gbutton.which);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                Move(e.gaxis);
                break;
        }
    }

    static void Move(in SDL_GamepadAxisEvent motion)
    {
        var id = (int)motion.which;
        // An event carries one axis, but SetStick takes both, so Tilt reads the pair from the
        // pad's current state.
        var pad = SDL_GetGamepadFromID(motion.which);
        switch (motion.Axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY:
                InputFeed.SetStick(PadSide.Left, Tilt(pad, SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY), id);
                break;
            case SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY:
                InputFeed.SetStick(PadSide.Right, Tilt(pad, SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY), id);
                break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                // SDL's triggers run from 0 at rest to 32767, which gives 0 to 1; a value of 16384
                // comes out at about 0.5.
                InputFeed.SetTrigger(PadSide.Left, motion.value / (float)short.MaxValue, id);
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                InputFeed.SetTrigger(PadSide.Right, motion.value / (float)short.MaxValue, id);
                break;
        }
    }

    /// <summary>
    /// SDL's vertical axis grows downwards, so it is negated to make up positive. Values run from
    /// -32768 to 32767, so a full push left or up can reach about 1.00003 in size, just beyond 1.
    /// </summary>
    static Vector2 Tilt(SDL_Gamepad* pad, SDL_GamepadAxis across, SDL_GamepadAxis down) =>
        new Vector2(SDL_GetGamepadAxis(pad, across), -SDL_GetGamepadAxis(pad, down)) / short.MaxValue;

    static PadButton? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStickPress,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };
}
