/*
 * Turns a snapshot of the store into indented JSON and back. SaveFiles calls Write before it
 * touches the disk, and Read when it loads. The two kinds of bad input part ways in Read: text
 * that is not a JSON object gives null, which makes SaveFiles turn to the backup, while a single
 * unusable value is only left out.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Plumtail.Engine.Storage;

/// <summary>The text of a save: one flat JSON object from key to number or text.</summary>
internal static class SaveFormat
{
    public static string Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            // Sorted by ordinal key, so equal values give the same text whatever order they were
            // set in.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                switch (value)
                {
                    case long whole:
                        writer.WriteNumber(key, whole);
                        break;
                    case double number when double.IsFinite(number):
                        // A double without a fraction loses its kind here: 3.0 is written as 3 and
                        // read back as a long, which GetDouble also accepts.
                        writer.WriteNumber(key, number);
                        break;
                    case string text:
                        writer.WriteString(key, text);
                        break;
                }
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The values, less any that the store cannot hold; null if the text is not a whole JSON object.</summary>
    public static Dictionary<string, object>? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (ValueOf(property.Value) is { } value)
                {
                    // If a key occurs twice, the last usable value wins.
                    values[property.Name] = value;
                }
            }

            return values;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            // Text that is cut short fails in Parse; sound JSON with another root, such as [1],
            // fails in EnumerateObject.
            return null;
        }
    }

    /// <summary>
    /// Whole numbers are tried first, so 7 becomes a long and 7.5 falls through to double. True,
    /// false, null, arrays and nested objects give null and are dropped.
    /// </summary>
    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => null,
    };
}
