namespace Plumtail.Game.Core;

/// <summary>A word list (WL) of names by id.</summary>
public abstract class CJSOWLBase : KeyedTable<int, CJSOWLItemBase>
{
    public CJSOWLItemBase[] WLList => Rows;

    public string? GetCJSOWLWord(int eid, MyLanguageTypes lang) => GetItemByID(eid)?.In(lang);

    protected override int KeyOf(CJSOWLItemBase row) => row.eid;
}
