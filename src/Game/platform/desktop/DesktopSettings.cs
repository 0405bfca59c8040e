using System.Text.Json;

namespace Plumtail.Game.Platform;

/// <summary>
/// The optional settings file: two addresses and the remote configuration. A broken file is reported and ignored.
/// </summary>
public sealed record DesktopSettings
{
    public GameLinks Links { get; private init; } = new();

    public IReadOnlyDictionary<string, string> RemoteConfig { get; private init; } = new Dictionary<string, string>();

    public bool IsBroken { get; private init; }

    public static DesktopSettings Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return new();
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            return new()
            {
                Links = new() { Privacy = TextOf(root, "privacyUrl"), Store = TextOf(root, "storeUrl") },
                RemoteConfig = RemoteConfigOf(root),
            };
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warning($"settings.json is ignored: {error.Message}");
            return new() { IsBroken = true };
        }
    }

    private static string TextOf(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) ? value.GetString() ?? "" : "";

    // A value that is itself JSON may be written as it is, which spares whoever edits the file the escaping.
    private static Dictionary<string, string> RemoteConfigOf(JsonElement root)
    {
        Dictionary<string, string> values = [];
        if (root.TryGetProperty("remoteConfig", out var config) && config.ValueKind != JsonValueKind.Null)
        {
            foreach (var member in config.EnumerateObject())
            {
                values[member.Name] = member.Value.ToString();
            }
        }

        return values;
    }
}
