namespace Marrowclatch.Engine;

/// <summary>A component, in the world or on the canvas, whose colour an animation can set.</summary>
public interface IColored
{
    Color Color { get; set; }
}

/// <summary>A component, in the world or on the canvas, whose sprite an animation can set.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
