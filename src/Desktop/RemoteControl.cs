using System.Collections.Concurrent;
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Plumtail.Desktop;

/// <summary>
/// Orders on standard input, for checking the real window where no system pointer can be driven. One a line, one a frame:
/// <c>down X Y</c>, <c>move X Y</c> and <c>up X Y</c> in the window's coordinates, as the system would send them;
/// <c>size</c>; and <c>picture PATH</c>, the next frame as the renderer drew it. Each order is answered on standard output.
/// </summary>
internal sealed unsafe class RemoteControl
{
    private readonly ConcurrentQueue<string> orders = new();

    // Where the next frame is to be saved; no other order is taken until it is.
    private string? pictureWanted;

    public RemoteControl() => new Thread(Listen) { IsBackground = true, Name = "Remote control" }.Start();

    /// <summary>Carries out the next order. A pointer event joins the system's own, to be handled with them in this frame.</summary>
    public void TakeOrder(SdlWindow window)
    {
        if (pictureWanted is not null || !orders.TryDequeue(out var order))
        {
            return;
        }

        var words = order.Split(' ', 2, StringSplitOptions.TrimEntries);
        switch (words)
        {
            case ["down" or "move" or "up", var at] when Point(at) is { } point:
                Push(words[0], SDL_GetWindowID(window.Handle), point.X, point.Y);
                Answer(order);
                break;
            case ["size"]:
                int width, height;
                SDL_GetWindowSize(window.Handle, &width, &height);
                var pixels = window.SizeInPixels;
                Answer($"size {width}x{height} pixels {pixels.Width}x{pixels.Height}");
                break;
            case ["picture", var path]:
                pictureWanted = path;
                break;
            default:
                Answer($"unknown order: {order}");
                break;
        }
    }

    /// <summary>Saves the frame just drawn, before it is shown.</summary>
    public void SavePicture(SdlRenderer renderer)
    {
        if (pictureWanted is { } path)
        {
            pictureWanted = null;
            Answer(renderer.SaveFrame(path) is { } size ? $"picture {path} {size.Width}x{size.Height}" : $"picture {path} failed");
        }
    }

    private void Listen()
    {
        while (Console.In.ReadLine() is { } line)
        {
            orders.Enqueue(line);
        }
    }

    private static (float X, float Y)? Point(string text) =>
        text.Split(' ') is [var x, var y]
        && float.TryParse(x, CultureInfo.InvariantCulture, out var left)
        && float.TryParse(y, CultureInfo.InvariantCulture, out var top)
            ? (left, top)
            : null;

    private static void Push(string what, SDL_WindowID window, float x, float y)
    {
        var happened = new SDL_Event();
        if (what == "move")
        {
            happened.motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, windowID = window, x = x, y = y };
        }
        else
        {
            happened.button = new SDL_MouseButtonEvent
            {
                type = what == "down" ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                windowID = window,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = what == "down",
                clicks = 1,
                x = x,
                y = y,
            };
        }

        SDL_PushEvent(&happened);
    }

    private static void Answer(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
