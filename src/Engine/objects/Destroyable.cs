/*
 * Lets callers treat a destroyed object like a missing one: OrNull turns it into null, so the
 * usual ?. and ?? work on it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marrowclatch.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>A reference to something destroyed counts as missing.</summary>
public static class Destroyable
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing is { IsDestroyed: false } ? thing : null;
}
