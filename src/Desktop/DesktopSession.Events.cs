/*
 * Turns SDL's events into calls on the game's input, the app and the frame renderer. Update passes
 * each event here before it runs the frame, so that frame already sees the input. Minimising also
 * sets the flag by which Update chooses between polling and waiting.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Plumtail.Desktop;

public sealed partial class DesktopSession
{
    private void Handle(in SDL_Event happened)
    {
        var input = App.Input;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                App.QuitRequested = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Up and left count as positive: x = 1 with y = 0 gives -1.
                input.Wheel(happened.wheel.y - happened.wheel.x);
                break;
            // Repeats are dropped, so holding Escape goes back only once.
            case SDL_EVENT_KEY_DOWN when !happened.key.repeat && happened.key.key == SDL_Keycode.SDLK_ESCAPE:
                input.PressBack();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.PointerCancel();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                // A reset device has lost its textures, so they must be made anew.
                frames.ForgetPixels();
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Restoring also follows a maximised window, so only a real change may pause or resume.
        if (isMinimised == minimised)
        {
            return;
        }

        isMinimised = minimised;
        speaker.SetPaused(minimised);
        if (minimised)
        {
            App.Pause();
        }
        else
        {
            App.Resume();
        }
    }

    /// <summary>
    /// At a density of 2, the window's (100, 50) is pixel (200, 100).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => App.Display.PixelsToScreen(new Vector2(x, y) * Window.PixelDensity);
}
