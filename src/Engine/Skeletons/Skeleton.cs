namespace Plumtail.Engine.Skeletons;

/// <summary>
/// A cut-out figure: a rig wearing an art file, whose groups fill the slots and place the bones of the same names.
/// The art's origin is at the node's pivot, one unit to one.
/// </summary>
public sealed partial class Skeleton : Graphic
{
    private readonly Rig rig;
    private readonly Slot[] slots;
    private readonly RasterMemo[] memos;
    private readonly Vector2[] pivots;
    private readonly Rect frame;
    private readonly Skin ownSkin = new("default");
    private readonly Dictionary<string, Skin> skins = [];

    /// <param name="rigName">A file of assets/rigs, without its ending.</param>
    /// <param name="art">A file of assets/art, without its ending.</param>
    public Skeleton(string rigName, string art)
    {
        var assets = App.Current.Assets;
        var file = assets.FindArtFile(art) ?? throw new FileNotFoundException($"There is no picture \"{art}\".");
        rig = assets.LoadRig(rigName);
        frame = file.Frame;
        pivots = [.. rig.Bones.Select(bone => file.PivotOf(bone.Name) ?? bone.Pivot)];
        slots = [.. rig.Slots.Select(data => new Slot(data))];
        memos = new RasterMemo[slots.Length];
        foreach (var data in rig.Slots)
        {
            ownSkin.SetAttachment(data.Name, data.Attachment, new Attachment(data.Attachment, assets.FindPicture($"{art}#{data.Name}")));
        }

        foreach (var (skinName, entries) in rig.Skins)
        {
            var skin = skins[skinName] = new Skin(skinName);
            foreach (var (slot, name, picture) in entries)
            {
                skin.SetAttachment(slot, name, new Attachment(name, picture.Length > 0 ? Picture.Load(picture) : null));
            }
        }

        SetSlotsToSetupPose();
    }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>Attachments that take the place of the art file's own, from the next setup pose on.</summary>
    public Skin? Skin { get; set; }

    public Slot? FindSlot(string name) => Array.Find(slots, slot => slot.Name == name);

    public Skin? FindSkin(string name) => skins.GetValueOrDefault(name);

    public void SetSlotsToSetupPose()
    {
        foreach (var slot in slots)
        {
            slot.Alpha = slot.SetupAlpha;
            slot.Attachment = Skin?.GetAttachment(slot.Name, slot.Data.Attachment) ?? ownSkin.GetAttachment(slot.Name, slot.Data.Attachment);
        }
    }

    internal override Rect? BoundsIn(Rect rect) => frame.Transform(Matrix3x2.CreateScale(1, -1)).Grow(frame.Height / 2);

    protected override void Draw(Painter painter, Rect rect)
    {
        Span<Matrix3x2> bones = stackalloc Matrix3x2[pivots.Length];
        Pose(bones);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is { Alpha: > 0, Attachment.Picture: { } picture } slot && (current.Clip.Shows(i, current.ClipTime) ?? !slot.Data.IsHidden))
            {
                painter.Draw(picture, bones[slot.Data.Bone], 1, Color.WithAlpha(Color.A * slot.Alpha), ref memos[i]);
            }
        }
    }

    // The pose is worked out only when it is drawn, so a skeleton out of sight costs one addition a frame.
    private void Pose(Span<Matrix3x2> bones)
    {
        Span<float> channels = stackalloc float[bones.Length * SkeletonClip.ChannelCount];
        var weight = mixDuration > 0 ? MathF.Min(1, mixTime / mixDuration) : 1;
        current.Clip.AddPose(channels, current.ClipTime, weight);
        if (weight < 1)
        {
            previous.Clip.AddPose(channels, previous.ClipTime, 1 - weight);
        }

        for (var i = 0; i < bones.Length; i++)
        {
            // About the bone's pivot: scaled, then turned clockwise, then moved.
            var change = channels[(i * SkeletonClip.ChannelCount)..];
            var (sin, cos) = MathF.SinCos(-float.DegreesToRadians(change[(int)BoneChannel.Rotate]));
            var (scaleX, scaleY) = (1 + change[(int)BoneChannel.ScaleX], 1 + change[(int)BoneChannel.ScaleY]);
            var local = new Matrix3x2(scaleX * cos, scaleX * sin, -scaleY * sin, scaleY * cos, 0, 0);
            local.Translation = pivots[i] - Vector2.TransformNormal(pivots[i], local)
                + new Vector2(change[(int)BoneChannel.X], -change[(int)BoneChannel.Y]);
            bones[i] = local * (rig.Bones[i].Parent < 0 ? Matrix3x2.CreateScale(1, -1) : bones[rig.Bones[i].Parent]);
        }
    }
}
