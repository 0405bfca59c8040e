using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Plumtail.Game.Core;

/// <summary>Moves a save record into and out of the key-value store, where it is one JSON text.</summary>
public static class SaveRecords
{
    /// <summary>The stored record, or a new one when there is none that can be read.</summary>
    public static T Read<T>(string key, JsonTypeInfo<T> format)
        where T : new()
    {
        var text = App.Current.Store.GetString(key, "");
        if (text.Length == 0)
        {
            return new T();
        }

        try
        {
            return JsonSerializer.Deserialize(text, format) ?? new T();
        }
        catch (JsonException error)
        {
            // The new record will soon overwrite this text, and it may be all that is left of the player's progress.
            App.Current.Store.KeepAside(key, text);
            Log.Exception(error);
            return new T();
        }
    }

    /// <summary>Puts the record into the store; it reaches the disk with the next flush.</summary>
    public static void Write<T>(string key, T record, JsonTypeInfo<T> format) =>
        App.Current.Store.SetString(key, JsonSerializer.Serialize(record, format));

    internal static List<T> WithoutNulls<T>(List<T>? list)
        where T : class
    {
        list?.RemoveAll(static entry => entry is null);
        return list ?? [];
    }
}
