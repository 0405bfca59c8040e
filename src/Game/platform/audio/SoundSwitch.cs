/*
 * Answers both sound switches with a constant true, reading no state.
 */
namespace Plumtail.Game.Platform;

// TODO(sound): read MyGameDataManager.
internal static class SoundSwitch
{
    public static bool Effect => true;

    public static bool Music => true;
}
