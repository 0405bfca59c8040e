namespace Plumtail.Game.SharedUi;

/// <summary>The hook of a button that one point of the second tutorial presses.</summary>
public sealed class V2TutorialButEvent(int tutorIndex, int tutorNeedParam1 = -1) : TutorialButEvent(tutorIndex, tutorNeedParam1)
{
    protected override bool IsOfSecondTutorial => true;
}
