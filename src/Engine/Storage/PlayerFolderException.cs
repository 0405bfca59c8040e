namespace Plumtail.Engine.Storage;

/// <summary>The game cannot run on this folder. The message is one line, fit to show to the player.</summary>
public sealed class PlayerFolderException(string message, Exception cause) : Exception(message.ReplaceLineEndings(" "), cause);
