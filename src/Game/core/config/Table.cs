using System.Diagnostics.CodeAnalysis;

namespace Plumtail.Game.Core;

/// <summary>The rows of one designer's table, in the order of its file. Nothing changes them once loaded.</summary>
public abstract class Table<[DynamicallyAccessedMembers(TableReader.RowMembers)] TRow> where TRow : class, new()
{
    public TRow[] Rows { get; private set; } = [];

    public void Load(string file, string csv) => Rows = TableReader.ReadRows<TRow>(file, csv);

    /// <summary>The first row whose column holds the value. It allocates nothing, so it may be asked every frame.</summary>
    public TRow? Find(Func<TRow, int> column, int value)
    {
        foreach (var row in Rows)
        {
            if (column(row) == value)
            {
                return row;
            }
        }

        return null;
    }
}
