namespace Plumtail.Engine.Storage;

/// <summary>The game cannot run on this folder. The message is one line, fit to show to the player.</summary>
public sealed class PlayerFolderException(FolderRefusal reason, string folder, string message, Exception cause)
    : Exception(message.ReplaceLineEndings(" "), cause)
{
    public FolderRefusal Reason { get; } = reason;

    public string Folder { get; } = folder;
}

/// <summary>Why a player's folder was refused.</summary>
public enum FolderRefusal
{
    /// <summary>Nothing can be written there.</summary>
    CannotSave,

    /// <summary>Another copy of the game holds it.</summary>
    InUse,
}
