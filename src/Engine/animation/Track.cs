namespace Marrowclatch.Engine;

/// <summary>What an animation acts on: an entity at a path below the animator, or one of that entity's components.</summary>
sealed record AnimationTarget(string Path, Type Type, Func<Entity, object?> Pick)
{
    public static AnimationTarget Of<T>(string path) where T : class =>
        new(path, typeof(T), entity => entity as T ?? entity.Get<T>());

    public object? Find(Entity root) => (Path.Length == 0 ? root : root.Child(Path)) is { } entity ? Pick(entity) : null;

    public object Need(Entity root) =>
        Find(root) ?? throw new InvalidOperationException($"{root.Name}/{Path} has no {Type.Name} to animate");
}

/// <summary>Sets one value of its target for any second of an animation.</summary>
sealed record Track(AnimationTarget Target, Action<object, float> Apply)
{
    /// <summary>The value holds before the first key and after the last, and without a blend between keys too.</summary>
    public static TValue Sample<TValue>((float Time, TValue Value)[] keys, float time, Func<TValue, TValue, float, TValue>? blend)
    {
        var index = 0;
        while (index + 1 < keys.Length && keys[index + 1].Time <= time) index++;
        if (blend is null || index + 1 == keys.Length) return keys[index].Value;

        var (from, to) = (keys[index], keys[index + 1]);
        return blend(from.Value, to.Value, Maths.Share(from.Time, to.Time, time));
    }
}

/// <summary>A call that is made whenever an animation passes a second.</summary>
sealed record Cue(AnimationTarget Target, float Time, Action<object> Call);
