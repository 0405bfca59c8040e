namespace Plumtail.Engine.Skeletons;

/// <summary>A place on a bone of one skeleton where an attachment shows.</summary>
public sealed class Slot
{
    // The skeleton draws from its own copy of what each slot shows, which a slot keeps up to date.
    private readonly Skeleton.Look[] looks;
    private readonly int index;

    internal Slot(Rig.SlotData data, Skeleton.Look[] looks, int index)
    {
        (Data, this.looks, this.index) = (data, looks, index);
        looks[index] = new Skeleton.Look { Alpha = Alpha, Bone = data.Bone, IsHidden = data.IsHidden };
    }

    public string Name => Data.Name;

    public Attachment? Attachment
    {
        get;
        set
        {
            field = value;
            looks[index].Picture = value?.Picture;
        }
    }

    public float Alpha
    {
        get;
        set
        {
            field = value;
            looks[index].Alpha = value;
        }
    } = 1;

    /// <summary>What <see cref="Alpha"/> goes back to in the setup pose.</summary>
    public float SetupAlpha { get; set; } = 1;

    internal Rig.SlotData Data { get; }
}
