/*
 * Creates a scene's music through one factory per scene, as looping sources on child nodes, kept
 * in two lists: StartRandomTrack draws from the first, while the second is reached only by index
 * through PlayOtherAudio.
 */
namespace Plumtail.Game.Platform;

public sealed partial class BackAudioManager
{
    private BackAudioManager(string[] tracks, string[] specialTracks)
    {
        allAudioList = AddTracks("Tracks", tracks);
        otherAudioList = AddTracks("SpecialTracks", specialTracks);
    }

    public static BackAudioManager ForMergeScene() => new(["parlour-morning", "parlour-teatime"], []);

    /// <summary>
    /// PlayOtherAudio(0) plays lottery-starlight here; the other scenes have no special tracks, so
    /// there the call does nothing.
    /// </summary>
    public static BackAudioManager ForDressUpScene() => new(["boutique-ribbons", "boutique-mirror"], ["lottery-starlight"]);

    public static BackAudioManager ForMiniGameScene() => new(["playroom-yarn", "playroom-brook"], []);

    private List<AudioSource> AddTracks(string groupName, string[] tracks)
    {
        var group = Node.AddChild(new Node(groupName));
        AudioSource Track(string name) =>
            group.AddChild(new Node(name)).Add(new AudioSource { Clip = "music/" + name, Loop = true });

        return [.. tracks.Select(Track)];
    }
}
