/*
 * Reads a rig from JSON into arrays and dictionaries that a skeleton can use by index. Parse
 * collects the bone and slot names first, then the helpers turn each reference by name into a
 * position in those lists, so the order in the file fixes the indexes. A name that cannot be found
 * stops the parse with an exception.
 */
using System.Text.Json;

namespace Plumtail.Engine.Skeletons;

/// <summary>A cut-out rig as it stands in its JSON file; docs/art.md describes the format.</summary>
internal sealed class Rig
{
    public required BoneData[] Bones { get; init; }

    /// <summary>Back to front.</summary>
    public required SlotData[] Slots { get; init; }

    public required Dictionary<string, SkeletonClip> Clips { get; init; }

    /// <summary>For each skin, the picture of each slot's attachment; empty for a template that is only ever cloned.</summary>
    public required Dictionary<string, (string Slot, string Name, string Picture)[]> Skins { get; init; }

    public static Rig Parse(string json)
    {
        // The elements cannot be read once the document is disposed, so everything is copied into
        // arrays and dictionaries before the return; a lazy query kept in the result would fail
        // later.
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        var root = document.RootElement;
        var boneNames = Members(root, "bones").Select(bone => bone.Name).ToList();
        var slotNames = Members(root, "slots").Select(slot => slot.Name).ToList();
        return new Rig
        {
            Bones = [.. Members(root, "bones").Select(bone => ParseBone(bone, boneNames))],
            Slots = [.. Members(root, "slots").Select(slot => ParseSlot(slot, boneNames))],
            Clips = Members(root, "clips").ToDictionary(clip => clip.Name, clip => ParseClip(clip.Value, boneNames, slotNames)),
            Skins = Members(root, "skins").ToDictionary(skin => skin.Name, skin => ParseSkin(skin.Value)),
        };
    }

    /// <summary>
    /// A parent is looked for only among the bones before this one, because posing a bone needs its
    /// parent's finished matrix. With hip, leg, foot in the file, leg may hang from hip, but naming
    /// foot or itself throws. A bone without a parent gets -1.
    /// </summary>
    private static BoneData ParseBone(JsonProperty bone, List<string> bones) => new(
        bone.Name,
        Text(bone.Value, "parent") is { } parent ? IndexOf(bones[..bones.IndexOf(bone.Name)], parent) : -1,
        bone.Value.TryGetProperty("pivot", out var pivot) ? new Vector2(pivot[0].GetSingle(), pivot[1].GetSingle()) : default);

    /// <summary>
    /// Bone and attachment fall back to the slot's own name, so an empty slot "arm" needs a bone
    /// "arm" and shows the attachment "arm".
    /// </summary>
    private static SlotData ParseSlot(JsonProperty slot, List<string> bones) => new(
        slot.Name,
        IndexOf(bones, Text(slot.Value, "bone") ?? slot.Name),
        Text(slot.Value, "attachment") ?? slot.Name,
        slot.Value.TryGetProperty("hidden", out var hidden) && hidden.GetBoolean());

    private static (string, string, string)[] ParseSkin(JsonElement skin) =>
        [.. skin.EnumerateObject().SelectMany(slot => slot.Value.EnumerateObject().Select(item => (slot.Name, item.Name, item.Value.GetString()!)))];

    /// <summary>
    /// A clip must have a duration, while its tracks are optional. Track names match BoneChannel in
    /// any case, so "rotate" gives Rotate; an unknown name throws.
    /// </summary>
    private static SkeletonClip ParseClip(JsonElement clip, List<string> bones, List<string> slots) => new(
        clip.GetProperty("duration").GetSingle(),
        [
            .. Members(clip, "bones").SelectMany(bone => bone.Value.EnumerateObject().Select(track => new SkeletonClip.BoneTrack(
                IndexOf(bones, bone.Name), Enum.Parse<BoneChannel>(track.Name, ignoreCase: true), ParseKeys(track.Value)))),
        ],
        [.. Members(clip, "shown").Select(slot => new SkeletonClip.SlotTrack(IndexOf(slots, slot.Name), ParseKeys(slot.Value)))]);

    /// <summary>
    /// A key is time, value and an optional ease, so [0.5, 10] eases with InOutSine. Keys stay in
    /// file order, and the ease's name must match in case.
    /// </summary>
    private static Keyframe[] ParseKeys(JsonElement keys) =>
    [
        .. keys.EnumerateArray().Select(key => new Keyframe(
            key[0].GetSingle(), key[1].GetSingle(), key.GetArrayLength() > 2 ? Enum.Parse<Ease>(key[2].GetString()!) : Ease.InOutSine)),
    ];

    /// <summary>
    /// A missing section counts as empty, so a rig without clips still parses.
    /// </summary>
    private static IEnumerable<JsonProperty> Members(JsonElement element, string name) =>
        element.TryGetProperty(name, out var found) ? found.EnumerateObject() : [];

    private static string? Text(JsonElement element, string name) => element.TryGetProperty(name, out var found) ? found.GetString() : null;

    private static int IndexOf(List<string> names, string name) =>
        names.IndexOf(name) is >= 0 and var index ? index : throw new InvalidDataException($"The rig has no \"{name}\" at this point.");

    public sealed record BoneData(string Name, int Parent, Vector2 Pivot);

    public sealed record SlotData(string Name, int Bone, string Attachment, bool IsHidden);
}
