using System.Diagnostics.CodeAnalysis;

namespace Plumtail.Game.Core;

/// <summary>A table that is asked by id often enough to keep an index, which it builds when first asked.</summary>
public abstract class KeyedTable<TKey, [DynamicallyAccessedMembers(TableReader.RowMembers)] TRow> : Table<TRow> where TKey : notnull where TRow : class, new()
{
    private Dictionary<TKey, TRow>? allItemDic;

    public TRow? GetItemByID(TKey eid)
    {
        TryInitDic();
        return allItemDic?.GetValueOrDefault(eid);
    }

    public void TryInitDic()
    {
        if (allItemDic != null || Rows.Length == 0)
        {
            return;
        }

        allItemDic = new Dictionary<TKey, TRow>(Rows.Length);
        foreach (var row in Rows)
        {
            if (!allItemDic.TryAdd(KeyOf(row), row))
            {
                Log.Error($"{GetType().Name} has the id {KeyOf(row)} twice; the first row is used");
            }
        }
    }

    protected abstract TKey KeyOf(TRow row);
}
