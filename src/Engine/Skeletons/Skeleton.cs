namespace Plumtail.Engine.Skeletons;

/// <summary>
/// A cut-out figure: a rig wearing an art file, whose groups fill the slots and place the bones of the same names.
/// The art's origin is at the node's pivot, one unit to one.
/// </summary>
public sealed partial class Skeleton : Graphic
{
    private readonly Rig rig;
    private readonly Slot[] slots;
    private readonly Look[] looks;
    private readonly Vector2[] pivots;
    private readonly Matrix3x2[] bones;
    private readonly Rect bounds;
    private readonly Skin ownSkin = new("default");
    private readonly Dictionary<string, Skin> skins = [];

    /// <param name="rigName">A file of assets/rigs, without its ending.</param>
    /// <param name="art">A file of assets/art, without its ending.</param>
    public Skeleton(string rigName, string art)
    {
        var assets = App.Current.Assets;
        var file = assets.FindArtFile(art) ?? throw new FileNotFoundException($"There is no picture \"{art}\".");
        rig = assets.LoadRig(rigName);
        bounds = file.Frame.Transform(Matrix3x2.CreateScale(1, -1)).Grow(file.Frame.Height / 2);
        pivots = [.. rig.Bones.Select(bone => file.PivotOf(bone.Name) ?? bone.Pivot)];
        bones = new Matrix3x2[pivots.Length];
        looks = new Look[rig.Slots.Length];
        slots = [.. rig.Slots.Select((data, index) => new Slot(data, looks, index))];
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

    internal override Rect? BoundsIn(Rect rect) => bounds;

    protected override void Draw(Painter painter, Rect rect)
    {
        var time = current.ClipTime;
        Pose(time);
        for (var i = 0; i < looks.Length; i++)
        {
            ref var look = ref looks[i];
            if (look is { Alpha: > 0, Picture: { } picture } && (current.Clip.Shows(i, time) ?? !look.IsHidden))
            {
                painter.Draw(picture, bones[look.Bone], 1, Color.WithAlpha(Color.A * look.Alpha), ref look.Memo);
            }
        }
    }

    // The pose is worked out only when it is drawn, so a skeleton out of sight costs one addition a frame, and only when it
    // differs from the last one drawn, so one at rest or holding the end of a clip is posed once.
    private void Pose(float time)
    {
        var weight = mixDuration > 0 ? MathF.Min(1, mixTime / mixDuration) : 1;
        var pose = (current.Clip, time, weight, weight < 1 ? previous.Clip : null, weight < 1 ? previous.ClipTime : 0);
        if (posed == pose)
        {
            return;
        }

        posed = pose;
        Span<float> channels = stackalloc float[bones.Length * SkeletonClip.ChannelCount];
        current.Clip.AddPose(channels, time, weight);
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

    /// <summary>What a slot shows, kept beside the others' so that drawing them reads one run of memory.</summary>
    internal struct Look
    {
        public Picture? Picture;
        public float Alpha;
        public int Bone;
        public bool IsHidden;
        public RasterMemo Memo;
    }
}
