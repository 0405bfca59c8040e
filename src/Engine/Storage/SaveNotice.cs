namespace Plumtail.Engine.Storage;

/// <summary>Something about the save that the player has to be told.</summary>
public enum SaveNotice
{
    /// <summary>The save was damaged or gone, and the backup was loaded.</summary>
    RestoredFromBackup,

    /// <summary>Neither the save nor the backup could be read, so this is a new game.</summary>
    StartedAfresh,

    /// <summary>Progress is not reaching the disk. Told once, until a write succeeds again.</summary>
    WriteFailed,
}
