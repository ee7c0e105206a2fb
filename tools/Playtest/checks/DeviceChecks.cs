/*
 * Feeds SDL a virtual gamepad and hand-built events, then compares what Input reports. What a
 * check feeds in reaches Input through Frame, so each read must follow a Frame, or a Send, which
 * ends in one. Expected places are canvas coordinates, with the origin in the middle and Y upward,
 * while SDL counts from the window's top left.
 */
using Marrowclatch.Desktop;
using SDL;
using static Marrowclatch.Playtest.ChecksVerb;
using static SDL.SDL3;

namespace Marrowclatch.Playtest;

/// <summary>Plays made-up devices into SDL, and reads what reaches the engine.</summary>
static unsafe class DeviceChecks
{
    public static Action[] All => [A_gamepad_comes_and_goes, A_finger_lands_on_the_canvas, The_mouse_can_be_a_finger];

    static void A_gamepad_comes_and_goes()
    {
        // Without this hint SDL drops joystick input while the program's windows lack the keyboard
        // focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        var events = new EventPump(mouseIsFinger: false);
        // Lets pads that are really plugged in show up first, so that the counts below are
        // relative to them.
        Frame(events);
        var realPads = Input.PadCount;
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Frame(events);
        Expect(realPads + 1, Input.PadCount, "pads");

        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // SDL's stick axes grow downward, so the negative extreme is up, which the engine must
        // report as +Y.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -short.MaxValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Frame(events);
        Expect((true, Vector2.UnitY, 1f), Controls(), "button, stick and trigger");

        // Unplugged with everything still held, so the controls must come to rest without any
        // release event.
        SDL_DetachVirtualJoystick(id);
        Frame(events);
        Expect((realPads, (false, Vector2.Zero, 0f)), (Input.PadCount, Controls()), "after unplugging");

        static (bool, Vector2, float) Controls() =>
            (Input.Held(PadButton.South), Input.Stick(PadSide.Left), Input.Trigger(PadSide.Right));
    }

    static void A_finger_lands_on_the_canvas()
    {
        // The 16:9 picture is 1280 wide in this window and spans x from 640 to 1920. A finger at
        // 0.75 of 2560 is at 1920, the picture's right edge, and y = 0 is its top.
        Display.RequestWindow(2560, 720);
        var events = new EventPump(mouseIsFinger: false);
        Send(events, new() { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, x = 0.75f, y = 0 } });
        Expect((1, DrawList.CanvasSize / 2), (Input.TouchCount, Input.Pointer), "a touch on the picture's corner");

        Send(events, new() { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_CANCELED } });
        Expect(0, Input.TouchCount, "fingers after a cancelled touch");
    }

    static void The_mouse_can_be_a_finger()
    {
        var events = new EventPump(mouseIsFinger: true);
        Send(events, new() { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = 10 } });
        Expect((0, Vector2.Zero), (Input.TouchCount, Input.Pointer), "a hovering mouse");

        const byte Left = (byte)SDLButton.SDL_BUTTON_LEFT;
        // The event's own x and y stay 0, the window's top left, so the earlier motion to x = 10
        // must not show.
        Send(events, new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = Left, down = true } });
        Expect((1, new Vector2(-1280, 720)), (Input.TouchCount, Input.Pointer), "a pressed mouse");

        const byte Right = (byte)SDLButton.SDL_BUTTON_RIGHT;
        // The left button was never released, so the right one has to count as a second finger.
        Send(events, new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = Right, down = true } });
        Expect(2, Input.TouchCount, "fingers with both buttons pressed");
    }

    static void Send(EventPump events, SDL_Event e)
    {
        // SDL copies the event into its queue, so the address of a parameter will do.
        SDL_PushEvent(&e);
        Frame(events);
    }

    static void Frame(EventPump events)
    {
        events.Pump();
        Input.BeginFrame();
    }
}
