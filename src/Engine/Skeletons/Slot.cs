namespace Plumtail.Engine.Skeletons;

/// <summary>A place on a bone of one skeleton where an attachment shows.</summary>
public sealed class Slot
{
    internal Slot(Rig.SlotData data) => Data = data;

    public string Name => Data.Name;

    public Attachment? Attachment { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>What <see cref="Alpha"/> goes back to in the setup pose.</summary>
    public float SetupAlpha { get; set; } = 1;

    internal Rig.SlotData Data { get; }
}
