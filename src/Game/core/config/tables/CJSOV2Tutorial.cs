namespace Plumtail.Game.Core;

/// <summary>The script of the second tutorial.</summary>
public sealed class CJSOV2Tutorial : Table<CJItemV2Tutorial>
{
    public CJItemV2Tutorial[] V2TutorialList => Rows;
}
