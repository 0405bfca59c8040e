namespace Plumtail.Desktop;

/// <summary>Something that the game cannot run without was refused. The message is one line for the player.</summary>
public sealed class SdlException(string what, bool withReason = true)
    : Exception(withReason ? $"{what} ({SDL.SDL3.SDL_GetError()})." : $"{what}.");
