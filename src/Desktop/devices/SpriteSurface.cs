using SDL;
using static SDL.SDL3;

namespace Marrowclatch.Desktop;

/// <summary>A sprite enlarged into an SDL surface, for the pictures that the system draws: the cursor and the icon.</summary>
readonly unsafe ref struct SpriteSurface : IDisposable
{
    public SpriteSurface(Sprite sprite, int zoom)
    {
        Handle = SDL_CreateSurface(sprite.Width * zoom, sprite.Height * zoom, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        for (var y = 0; y < Handle->h; y++)
        {
            var row = (uint*)(Handle->pixels + y * Handle->pitch);
            for (var x = 0; x < Handle->w; x++) row[x] = sprite[x / zoom, y / zoom];
        }
    }

    public SDL_Surface* Handle { get; }

    public void Dispose() => SDL_DestroySurface(Handle);
}
