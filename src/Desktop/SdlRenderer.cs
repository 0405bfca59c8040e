using SDL;
using static SDL.SDL3;

namespace Plumtail.Desktop;

/// <summary>Hands the engine's textures and draw lists to SDL's 2D renderer, which works in software where there is no GPU.</summary>
public sealed unsafe class SdlRenderer : ITextureDevice, IDisposable
{
    private static readonly Color Bars = Color.Hex(0x45213F);

    private readonly SDL_Renderer* renderer;
    private readonly SoftwareFallback? fallback;

    internal SdlRenderer(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
        {
            throw new SdlException("Nothing can draw in the window");
        }

        Name = SDL_GetRendererName(renderer) ?? "";
        fallback = Name == "software" ? new SoftwareFallback() : null;
    }

    /// <summary>SDL's name for what draws: "opengl", "vulkan", "metal", "software" and so on.</summary>
    public string Name { get; }

    public void WaitForVerticalSync(bool wait) => SDL_SetRenderVSync(renderer, wait ? 1 : 0);

    public nint CreateTexture(int width, int height) => (nint)MakeTexture(SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);

    public void Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var area = new SDL_Rect { x = x, y = y, w = width, h = height };
        fixed (byte* first = fallback is null ? pixels : SoftwareFallback.Straighten(pixels))
        {
            SDL_UpdateTexture((SDL_Texture*)texture, &area, (nint)first, width * 4);
        }
    }

    public void DestroyTexture(nint texture) => SDL_DestroyTexture((SDL_Texture*)texture);

    public void Present(DrawList list) => Present(list, null);

    internal void Present(DrawList list, RemoteControl? remote)
    {
        Submit(list);
        remote?.SavePicture(this);
        SDL_RenderPresent(renderer);
    }

    /// <summary>Reads back what has been drawn in the window since it was last shown, and writes it to a PNG file.</summary>
    /// <returns>The picture's size in pixels, or null if it could not be read or written.</returns>
    public (int Width, int Height)? SaveFrame(string path)
    {
        var surface = SDL_RenderReadPixels(renderer, null);
        (int, int)? saved = surface is not null && SDL_SavePNG(surface, path) ? (surface->w, surface->h) : null;
        SDL_DestroySurface(surface);
        return saved;
    }

    /// <summary>Draws a list off screen and writes it to a PNG file.</summary>
    public void SavePng(DrawList list, WindowSize size, string path)
    {
        var target = MakeTexture(SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, size.Width, size.Height);
        SDL_SetRenderTarget(renderer, target);
        Submit(list);
        var surface = SDL_RenderReadPixels(renderer, null);
        bool isSaved = surface is not null && SDL_SavePNG(surface, path);
        SDL_DestroySurface(surface);
        SDL_SetRenderTarget(renderer, null);
        SDL_DestroyTexture(target);
        if (!isSaved)
        {
            throw new SdlException($"{path} could not be written");
        }
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private SDL_Texture* MakeTexture(SDL_TextureAccess access, int width, int height)
    {
        var texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, width, height);
        var blend = fallback is null ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND;
        SDL_SetTextureBlendMode(texture, blend);
        return texture;
    }

    private void Submit(DrawList list)
    {
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, Bars.R, Bars.G, Bars.B, 1);
        SDL_RenderClear(renderer);

        // The engine's vertex has the layout of SDL's.
        fixed (Vertex* vertices = fallback is null ? list.Vertices : fallback.Straighten(list.Vertices))
        {
            foreach (var batch in list.Batches)
            {
                var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
                var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
                SDL_SetRenderClipRect(renderer, &clip);
                SDL_RenderGeometry(renderer, (SDL_Texture*)batch.Texture, (SDL_Vertex*)(vertices + batch.Start), batch.Count, null, 0);
            }
        }
    }
}
