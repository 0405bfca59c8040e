namespace Plumtail.Game.SharedUi;

/// <summary>The hook of a button that several points of the second tutorial press.</summary>
public sealed class V2TutorialButMultipleEvent(V2TutorialEventData[] eventDatas) : TutorialButMultipleEvent(eventDatas)
{
    protected override bool IsOfSecondTutorial => true;
}
