namespace Marrowclatch.Game;

/// <summary>Short ways to give an object in the world its look.</summary>
public static class Dressing
{
    public static SpriteRenderer Show(this Entity entity, string sprite, DrawLayer layer) =>
        entity.Add(new SpriteRenderer { Sprite = Sprites.Get(sprite), Layer = layer });

    /// <summary>Shows one of a sprite's frames, picked at random.</summary>
    public static SpriteRenderer ShowAny(this Entity entity, string sprite, DrawLayer layer) =>
        entity.Add(new SpriteRenderer { Sprite = Dice.Effects.Pick(Sprites.Frames(sprite)), Layer = layer });

    public static SpriteRenderer Animate(
        this Entity entity, string sprite, DrawLayer layer, float fps, FlipbookEnd end = FlipbookEnd.Loop)
    {
        var renderer = entity.Show(sprite, layer);
        entity.Add(new Flipbook { Frames = Sprites.Frames(sprite), Fps = fps, End = end });
        return renderer;
    }

    /// <summary>Round and round at an even pace.</summary>
    public static Animation Turning(float lapTime, bool clockwise) =>
        new Animation("Turn", lapTime, Loops: true).Rotate((0, 0), (lapTime, clockwise ? -360 : 360));

    /// <summary>Shows an effect from its start, even if it is still playing.</summary>
    public static void Replay(this Entity effect)
    {
        effect.On = false;
        effect.On = true;
    }

    /// <summary>An effect that plays once where it is spawned.</summary>
    public static Template OneShot(string sprite, float fps, DrawLayer layer = DrawLayer.Effects) =>
        new(sprite, root => root.Animate(sprite, layer, fps, FlipbookEnd.Destroy));
}
