namespace Plumtail.Game.Core;

/// <summary>A word list (WL) of texts by key. Keys are written in the code, so a missing one is an error.</summary>
public abstract class CJSOWLStringBase : KeyedTable<string, CJSOWLStringItemBase>
{
    public CJSOWLStringItemBase[] WLList => Rows;

    public string? GetCJSOWLWord(string eid, MyLanguageTypes lang)
    {
        var row = GetItemByID(eid);
        if (row == null)
        {
            Log.Error("not found key: " + eid);
        }

        return row?.In(lang);
    }

    protected override string KeyOf(CJSOWLStringItemBase row) => row.eid;
}
