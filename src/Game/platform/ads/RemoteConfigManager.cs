/*
 * Reads three JSON settings through MyPlatformManager and turns them into integer tables for
 * interstitials and banners and a version check for updates. All three pass through ReadMembers,
 * which flattens a JSON object to strings and logs malformed input instead of throwing; IntOrZero
 * then makes numbers of them. The results are cached, an empty one from a failed parse included.
 */
using System.Globalization;
using System.Text.Json;

namespace Plumtail.Game.Platform;

/// <summary>The settings that steer advertisements from outside the game. Each is read once and holds for the run.</summary>
public sealed class RemoteConfigManager
{
    private const int VersionParts = 3;

    private Dictionary<string, int>? curInterFRCDic;
    private Dictionary<string, int>? curBannerFRCDic;
    private Dictionary<string, string>? curUpdateFRCJson;

    public static RemoteConfigManager Instance => App.Current.Single<RemoteConfigManager>();

    public IReadOnlyDictionary<string, int> CurInterFRCDic =>
        curInterFRCDic ??= GetDicIntFromJson(MyPlatformManager.GetFRCString("lookadcount"));

    public IReadOnlyDictionary<string, int> CurBannerFRCDic =>
        curBannerFRCDic ??= GetDicIntFromJson(MyPlatformManager.GetFRCString("lookbanner"));

    public static Dictionary<string, int> GetDicIntFromJson(string? json) =>
        ReadMembers(json).ToDictionary(member => member.Key, member => IntOrZero(member.Value));

    /// <summary>1 when the game is older than the forced version, 2 when it is older than the suggested one, else 0.</summary>
    public int CheckUpdateVersion()
    {
        curUpdateFRCJson ??= ReadMembers(MyPlatformManager.GetFRCString("update"));
        // The forced version is tested first, so it wins when both are newer than the game.
        if (IsOlderThan(curUpdateFRCJson.GetValueOrDefault("force", "")))
        {
            return 1;
        }

        return IsOlderThan(curUpdateFRCJson.GetValueOrDefault("suggest", "")) ? 2 : 0;
    }

    private static bool IsOlderThan(string version)
    {
        int[] ours = PartsOf(App.Current.Host.Version);
        int[] theirs = PartsOf(version);
        // Parts compare as numbers from the left, so 1.9.9 is older than 1.10.0. A version with
        // fewer than three parts, such as the empty default, never counts as newer.
        return ours.Length == VersionParts && theirs.Length == VersionParts && ours.AsSpan().SequenceCompareTo(theirs) < 0;
    }

    private static int[] PartsOf(string version) => [.. version.Split('.').Take(VersionParts).Select(IntOrZero)];

    /// <summary>
    /// Only plain integers count: 1.5, True, blank text and values beyond int all become 0, which
    /// switches a placement off.
    /// </summary>
    private static int IntOrZero(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static Dictionary<string, string> ReadMembers(string? json)
    {
        Dictionary<string, string> members = [];
        if (string.IsNullOrEmpty(json))
        {
            return members;
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
                {
                    Log.Warning($"remote configuration: the nested member {member.Name} is skipped");
                }
                else
                {
                    // Add throws on a repeated name; the catch below then keeps the members read
                    // before it.
                    members.Add(member.Name, member.Value.ToString());
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Error($"remote configuration: {error.Message}");
        }

        return members;
    }
}
