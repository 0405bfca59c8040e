using System.Globalization;

namespace Plumtail.Game.Core;

/// <summary>Turns the text of a table's cell into a value, the same way in every locale.</summary>
internal static class CellParser
{
    private const char ListSeparator = '|';

    /// <summary>An empty cell is 0, an empty text or an empty list. Null means that the text cannot be read.</summary>
    public static object? Parse(string text, Type type)
    {
        if (type == typeof(string))
        {
            return text.Replace("\\n", "\n");
        }

        if (type.IsArray)
        {
            return ParseList(text, type);
        }

        text = string.IsNullOrWhiteSpace(text) ? "0" : text;
        if (type == typeof(int))
        {
            return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole) ? whole : null;
        }

        bool isNumber = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
        return isNumber && float.IsFinite(number) ? number : null;
    }

    private static Array? ParseList(string text, Type listType)
    {
        string[] items = text.Split(ListSeparator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var list = Array.CreateInstanceFromArrayType(listType, items.Length);
        for (int i = 0; i < items.Length; i++)
        {
            if (Parse(items[i], listType.GetElementType()!) is not { } value)
            {
                return null;
            }

            list.SetValue(value, i);
        }

        return list;
    }
}
