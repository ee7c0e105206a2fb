namespace Marrowclatch.Game;

// How the player is steering the interface: by gamepad, by keyboard or, with neither flag set, by mouse.
public sealed partial class Menu
{
    public readonly PlayerControls controls = new();

    public bool ControllerInUse, KeyboardNav;

    Vector2 prevMousePos;

    /// <summary>Menus follow the selection and not the pointer.</summary>
    public bool InNavigationMode => ControllerInUse || KeyboardNav;

    static bool CheckForMouseButtonsDown() => Input.AnyMouseButtonDown;

    void KeyChecks()
    {
        var pointerMoved = !Input.Pointer.IsAt(prevMousePos);
        if (Input.AnyKeyDown || pointerMoved) ControllerInUse = false;

        // While a run goes on, the keys are for walking.
        // A key pressed as the pointer moves keeps the keys in charge.
        var menusAreUp = InMenuScene || Clock.TimeScale == 0;
        if (pointerMoved) KeyboardNav = false;
        KeyboardNav |= menusAreUp && Input.AnyKeyDown && !CheckForMouseButtonsDown();
    }
}
