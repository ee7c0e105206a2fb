/*
 * Compares what Display asks for with what was last applied and calls SDL only where they differ,
 * so that Synchronise can run every frame. Replace and Create read the wanted cursor from the
 * shown field, which therefore has to be updated first. A locked cursor is hidden whatever
 * Display.CursorVisible says.
 */
using SDL;
using static SDL.SDL3;

namespace Marrowclatch.Desktop;

/// <summary>Keeps the system's cursor as <see cref="Display"/> wants it, with pixels as large as the world's.</summary>
sealed unsafe class SystemCursor(GameWindow window)
{
    /// <summary>Systems fall back on a lagging cursor, or on none, beyond this size.</summary>
    const int LargestSize = 96;

    (string? Sprite, Vector2 HotSpot, int Zoom) shown;
    /// <summary>
    /// Null while the system's default cursor is in use; otherwise this class owns it, and Replace
    /// destroys it.
    /// </summary>
    SDL_Cursor* cursor;
    bool visible = true;
    bool locked;

    public void Synchronise()
    {
        var zoom = (int)MathF.Round(Display.PictureSize.Y / (DrawList.ViewSize.Y * Sprite.PixelsPerUnit));
        var wanted = (Display.CursorSprite, Display.CursorHotSpot, zoom);
        if (shown != wanted)
        {
            shown = wanted;
            Replace();
        }

        if (locked != Display.CursorLocked)
        {
            locked = Display.CursorLocked;
            SDL_SetWindowMouseGrab(window.Handle, locked);
        }

        if (visible != (Display.CursorVisible && !locked))
        {
            visible = !visible;
            if (visible) SDL_ShowCursor();
            else SDL_HideCursor();
        }
    }

    void Replace()
    {
        var previous = cursor;
        cursor = shown.Sprite is null ? null : Create(Sprites.Get(shown.Sprite));
        SDL_SetCursor(cursor == null ? SDL_GetDefaultCursor() : cursor);
        // The old cursor goes only after its successor is set, so the one in use is not freed.
        if (previous != null) SDL_DestroyCursor(previous);
    }

    SDL_Cursor* Create(Sprite sprite)
    {
        // The longer side sets the limit: a sprite of 20 by 32 allows 96 / 32 = 3, so a zoom of 5
        // becomes 3. A side over 96 gives 0, which is raised to 1.
        var zoom = Math.Max(1, Math.Min(shown.Zoom, LargestSize / Math.Max(sprite.Width, sprite.Height)));
        var hotSpot = Vector2.Clamp(shown.HotSpot, Vector2.Zero, sprite.PixelSize - Vector2.One) * zoom;
        using var surface = new SpriteSurface(sprite, zoom);
        return SDL_CreateColorCursor(surface.Handle, (int)hotSpot.X, (int)hotSpot.Y);
    }
}
