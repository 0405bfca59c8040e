using SDL;
using static SDL.SDL3;

namespace Plumtail.Desktop;

/// <summary>The native window.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    private const string Title = "Plumtail Parlour";
    private const int IconSide = 128;

    // Left free for the title bar and the frame.
    private const int Decorations = 48;

    // The least window, in the system's units. Its height shows the game a third of its size, at which the smallest words
    // of the interface are still about ten pixels tall; a window as wide but shorter would shrink the game further.
    private const int LeastWidth = 360;
    private const int LeastHeight = 640;

    public SdlWindow(WindowSize? size, bool isHidden = false)
    {
        RequireDisplay();
        var (width, height) = size ?? LargestThatFits();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, width, height, flags);
        if (Handle is null)
        {
            throw new SdlException("The window could not be opened");
        }

        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        Renderer = new SdlRenderer(Handle);
        if (!isHidden)
        {
            SDL_ShowWindow(Handle);
        }
    }

    public SdlRenderer Renderer { get; }

    public (int Width, int Height) SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one unit of the pointer's coordinates; more than 1 on a HiDPI screen.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    /// <summary>Whether the video driver in use shows anything to anyone.</summary>
    public static bool HasDisplay =>
        SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0 && SDL_GetCurrentVideoDriver() is { } driver && driver is not ("offscreen" or "dummy");

    /// <summary>Tells the player something in the system's own box, and waits until they close it.</summary>
    public static void ShowMessageBox(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);

    /// <summary>Makes the windows opened from now on draw without a display.</summary>
    public static void UseOffscreenDriver() => SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);

    /// <summary>Makes sure that there is a display to open a window on, before anything else is touched.</summary>
    public static void RequireDisplay()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // Wayland cannot be reached without this folder, and its library would say so on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        // Left to itself, SDL would fall back on drivers that show nothing, and the game would run unseen.
        var wasDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is { Length: > 0 };
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!wasDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new SdlException("There is no display to open a window on", withReason: false);
        }
    }

    public void SetIcon(Picture picture)
    {
        fixed (byte* pixels = picture.ToPixels(IconSide))
        {
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static WindowSize LargestThatFits()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
        {
            return new WindowSize(540, 960);
        }

        var unit = Math.Min(room.w / 9, (room.h - Decorations) / 16);
        return new WindowSize(9 * unit, 16 * unit);
    }
}
