namespace Marrowclatch.Engine;

/// <summary>The buttons of a mouse.</summary>
public enum MouseButton { Left, Right, Middle }

/// <summary>The buttons of a gamepad; the four face buttons go by their place, whatever is printed on them.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Select,
    Start,
    LeftShoulder,
    RightShoulder,
    LeftStickPress,
    RightStickPress,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Which of a gamepad's two sticks or two triggers.</summary>
public enum PadSide { Left, Right }
