namespace Plumtail.Game.Core;

/// <summary>The script of the first tutorial.</summary>
public sealed class CJSOTutorial : Table<CJItemTutorial>
{
    public CJItemTutorial[] TutorialList => Rows;
}
