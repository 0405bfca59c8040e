namespace Plumtail.Engine.Skeletons;

/// <summary>One animation of a rig: how its bones move, and when its slots blink in and out.</summary>
internal sealed record SkeletonClip(float Duration, SkeletonClip.BoneTrack[] Bones, SkeletonClip.SlotTrack[] Slots)
{
    public const int ChannelCount = 5;

    // The slot tracks by slot, as every slot asks each frame.
    private readonly SlotTrack[][] slotTracks = BySlot(Slots);

    public static SkeletonClip Empty { get; } = new(0, [], []);

    /// <summary>Adds this clip's departure from the rest pose, by a weight, to every bone's channels.</summary>
    public void AddPose(Span<float> channels, float time, float weight)
    {
        foreach (var track in Bones)
        {
            var rest = track.Channel >= BoneChannel.ScaleX ? 1 : 0;
            channels[track.Bone * ChannelCount + (int)track.Channel] += (Keyframe.Sample(track.Keys, time) - rest) * weight;
        }
    }

    /// <summary>Whether the clip shows a slot at a time; null if it has no say.</summary>
    public bool? Shows(int slot, float time)
    {
        bool? shown = null;
        foreach (var track in slot < slotTracks.Length ? slotTracks[slot] : [])
        {
            for (var i = 0; i < track.Keys.Length && track.Keys[i].Time <= time; i++)
            {
                shown = track.Keys[i].Value > 0;
            }
        }

        return shown;
    }

    private static SlotTrack[][] BySlot(SlotTrack[] tracks)
    {
        var bySlot = new SlotTrack[tracks.Length == 0 ? 0 : tracks.Max(track => track.Slot) + 1][];
        for (var slot = 0; slot < bySlot.Length; slot++)
        {
            bySlot[slot] = [.. tracks.Where(track => track.Slot == slot)];
        }

        return bySlot;
    }

    public sealed record BoneTrack(int Bone, BoneChannel Channel, Keyframe[] Keys);

    public sealed record SlotTrack(int Slot, Keyframe[] Keys);
}
