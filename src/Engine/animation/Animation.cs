namespace Marrowclatch.Engine;

/// <summary>
/// A named stretch of time in which values follow keys, each a second and a value. It never changes, so it is made
/// once and shared: every call gives a new one. A value that it does not set stays as it was left.
/// </summary>
/// <example><code>
/// new Animation("Swat", 0.4f).Frames(Sprites.Frames("swat"))
///     .On("Head").Show((0, false), (0.1f, true), (0.3f, false)).Rotate((0, 90), (0.2f, 0))
///     .On("").At&lt;Swatter&gt;(0.1f, swatter => swatter.Smack());
/// </code></example>
public sealed record Animation(string Name, float Length, bool Loops = false)
{
    public float Length { get; } = Length > 0 ? Length : throw new ArgumentOutOfRangeException(nameof(Length), Name);

    internal Track[] Tracks { get; private init; } = [];

    internal Cue[] Cues { get; private init; } = [];

    string Path { get; init; } = "";

    bool Eases { get; init; }

    /// <summary>An animation as long as its frames take.</summary>
    public static Animation OfFrames(string name, Sprite[] frames, float fps, bool loops = false) =>
        new Animation(name, frames.Length / fps, loops).Frames(frames);

    /// <summary>What follows acts on the child at this path; <c>""</c> is the animator's own entity again.</summary>
    public Animation On(string path) => this with { Path = path };

    /// <summary>What follows leaves and reaches each key gently, instead of at an even pace.</summary>
    public Animation Eased(bool eases = true) => this with { Eases = eases };

    /// <summary>Spreads the frames evenly over the whole length.</summary>
    public Animation Frames(params Sprite[] frames) =>
        Frames([.. frames.Select((frame, i) => (Length * i / frames.Length, frame))]);

    public Animation Frames(params (float Time, Sprite Value)[] keys) =>
        Set<ISpriteHolder, Sprite>((holder, sprite) => holder.Sprite = sprite, keys);

    public Animation Move(params (float Time, Vector2 Value)[] keys) =>
        Blend<Entity>((entity, position) => entity.LocalPosition = position, keys);

    public Animation Rotate(params (float Time, float Value)[] keys) =>
        Blend<Entity>((entity, degrees) => entity.LocalRotation = degrees, keys);

    public Animation Scale(params (float Time, Vector2 Value)[] keys) =>
        Blend<Entity>((entity, scale) => entity.LocalScale = scale, keys);

    public Animation Scale(params (float Time, float Value)[] keys) =>
        Blend<Entity>((entity, scale) => entity.LocalScale = new Vector2(scale), keys);

    public Animation Tint(params (float Time, Color Value)[] keys) =>
        Keyed<IColored, Color>((target, color) => target.Color = color, keys, Color.Lerp);

    /// <summary>Changes the opacity alone.</summary>
    public Animation Fade(params (float Time, float Value)[] keys) =>
        Blend<IColored>((target, alpha) => target.Color = target.Color.WithAlpha(alpha), keys);

    /// <summary>Switches the entity on and off.</summary>
    public Animation Show(params (float Time, bool Value)[] keys) => Set<Entity, bool>((entity, on) => entity.On = on, keys);

    /// <summary>Enables and disables a component, such as a collider or a renderer.</summary>
    public Animation Enable<T>(params (float Time, bool Value)[] keys) where T : Component =>
        Set<T, bool>((component, enabled) => component.Enabled = enabled, keys);

    /// <summary>Any value, jumping from key to key. It is set in every frame.</summary>
    public Animation Set<T, TValue>(Action<T, TValue> set, params (float Time, TValue Value)[] keys) where T : class =>
        Keyed(set, keys, blend: null);

    /// <summary>Any number, gliding from key to key.</summary>
    public Animation Blend<T>(Action<T, float> set, params (float Time, float Value)[] keys) where T : class =>
        Keyed(set, keys, Maths.Lerp);

    public Animation Blend<T>(Action<T, Vector2> set, params (float Time, Vector2 Value)[] keys) where T : class =>
        Keyed(set, keys, Maths.Lerp);

    /// <summary>Makes a call once each time this second is passed, however long the frame.</summary>
    public Animation At<T>(float time, Action<T> call) where T : class
    {
        var cue = new Cue(AnimationTarget.Of<T>(Path), Math.Clamp(time, 0, Length), target => call((T)target));
        return this with { Cues = [.. Cues.Append(cue).OrderBy(each => each.Time)] };
    }

    public override string ToString() => Name;

    Animation Keyed<T, TValue>(
        Action<T, TValue> set, (float Time, TValue Value)[] keys, Func<TValue, TValue, float, TValue>? blend) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        var sorted = keys.OrderBy(key => key.Time).ToArray();
        var curve = Eases && blend is not null ? (from, to, share) => blend(from, to, share * share * (3 - 2 * share)) : blend;
        var track = new Track(AnimationTarget.Of<T>(Path), (target, time) => set((T)target, Track.Sample(sorted, time, curve)));
        return this with { Tracks = [.. Tracks, track] };
    }
}
