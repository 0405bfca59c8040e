using System.Globalization;
using System.Text.Json.Nodes;

namespace Plumtail.Game.Platform;

/// <summary>Analytics on the desktop: each event is a line of JSON in the player's own folder, and goes nowhere else.</summary>
internal sealed class EventJournal(ILineSink sink)
{
    public void Write(string kind, string name, JsonNode? value = null)
    {
        var line = new JsonObject
        {
            ["time"] = Time.Now.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture),
            ["kind"] = kind,
            ["name"] = name,
        };
        if (value is not null)
        {
            line["value"] = value;
        }

        sink.WriteLine(line.ToJsonString());
    }
}
