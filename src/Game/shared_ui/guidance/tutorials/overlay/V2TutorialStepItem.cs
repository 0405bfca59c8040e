namespace Plumtail.Game.SharedUi;

/// <summary>One point of the second tutorial.</summary>
public sealed class V2TutorialStepItem(CJItemTutorial point) : TutorialStepItem(point)
{
    protected override string WordsPrefix => "V2Tutorial";
}
