namespace Marrowclatch.Engine;

/// <summary>
/// A key by its place on the keyboard, so WASD is the same square on every layout. The values are USB keyboard usage numbers:
/// a device layer casts its scan codes, and keys without a name here still count as "any key".
/// </summary>
public enum Key
{
    A = 4,
    D = 7,
    H = 11,
    R = 21,
    S = 22,
    W = 26,
    Return = 40,
    Escape = 41,
    Tab = 43,
    Space = 44,
    RightArrow = 79,
    LeftArrow = 80,
    DownArrow = 81,
    UpArrow = 82,
    KeypadEnter = 88,
    LeftShift = 225,
}
