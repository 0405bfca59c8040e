namespace Plumtail.Game.Platform;

/// <summary>
/// The device's side of the game: videos, purchases, analytics, the time and the way out. The game calls it by method
/// name, and it answers later with a coded message to <see cref="MyPlatformManager.invokeMetaCallback"/>.
/// </summary>
public interface INativeLayer
{
    /// <summary>
    /// Calls one of <see cref="NativeMethods"/> with texts and integers. The result is a text, a boolean or null.
    /// </summary>
    object? Call(string className, string method, params ReadOnlySpan<object> arguments);

    void OpenUrl(string? url);
}
