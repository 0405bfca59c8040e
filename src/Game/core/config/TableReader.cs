using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using nietras.SeparatedValues;

namespace Plumtail.Game.Core;

/// <summary>
/// Reads a CSV file into rows, each column into the row's field of the same name. A row that cannot be read is
/// reported with its place in the file and left out, so one slip does not take the whole table with it.
/// </summary>
internal static class TableReader
{
    /// <summary>What the reader needs of a row's class: its fields, by name, and a way to make one.</summary>
    public const DynamicallyAccessedMemberTypes RowMembers =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor;

    public static TRow[] ReadRows<[DynamicallyAccessedMembers(RowMembers)] TRow>(string file, string csv) where TRow : class, new()
    {
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(csv);
        var fields = typeof(TRow).GetFields();
        string[] header = reader.MoveNext() ? reader.Current[..].ToStringsArray() : [];
        int[] columns = Array.ConvertAll(fields, field => Array.IndexOf(header, field.Name));
        int missing = Array.IndexOf(columns, -1);
        if (missing >= 0)
        {
            Log.Error($"{file}, line 1: the column {fields[missing].Name} is missing");
            return [];
        }

        var rows = new List<TRow>();
        while (reader.MoveNext())
        {
            var line = reader.Current;
            if (!line.Span.ContainsAnyExcept(',', ' '))
            {
                continue;
            }

            var row = new TRow();
            if (line.ColCount != header.Length)
            {
                Log.Error($"{file}, line {line.LineNumberFrom}: {line.ColCount} cells under {header.Length} columns");
            }
            else if (TryBind(row, fields, columns, line, file))
            {
                rows.Add(row);
            }
        }

        return [.. rows];
    }

    private static bool TryBind(object row, FieldInfo[] fields, int[] columns, SepReader.Row line, string file)
    {
        for (int i = 0; i < fields.Length; i++)
        {
            string text = line[columns[i]].ToString();
            if (CellParser.Parse(text, fields[i].FieldType) is not { } value)
            {
                Log.Error($"{file}, line {line.LineNumberFrom}, column {fields[i].Name}: cannot read \"{text}\"");
                return false;
            }

            fields[i].SetValue(row, value);
        }

        return true;
    }
}
