namespace Marrowclatch.Game;

/// <summary>One map's picture and button on the map selector.</summary>
public sealed class MapTile(Image picture, Image frame, Button button, Entity padlock, Entity notice)
{
    static readonly Color LockedBrown = new(0.4726415f, 0.3270637f, 0.1877537f), OutOfReach = new(1, 0, 0);
    static readonly Color Picked = new(1, 0.92156863f, 0.015686275f);

    readonly Sprite? postcard = picture.Sprite;

    public Button Button => button;

    public void Highlight(bool on) => frame.Color = on ? Picked : Color.White;

    /// <summary>A locked map is a brown board with no button; one not reached at the chosen level is red, and says why.</summary>
    public void Show(bool unlocked, bool playable)
    {
        picture.Sprite = unlocked ? postcard : null;
        picture.Color = !unlocked ? LockedBrown : playable ? Color.White : OutOfReach;
        (button.Entity.On, padlock.On) = (unlocked, !unlocked);
        notice.On = unlocked && !playable;
        button.Interactable = button.Need<Tracker>().Enabled = playable;
    }
}
