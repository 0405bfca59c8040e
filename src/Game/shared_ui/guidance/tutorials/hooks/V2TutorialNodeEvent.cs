namespace Plumtail.Game.SharedUi;

/// <summary>The hook of a popup that finishes a point of the second tutorial by closing.</summary>
public sealed class V2TutorialNodeEvent(int tutorIndex) : TutorialNodeEvent(tutorIndex)
{
    protected override bool IsOfSecondTutorial => true;
}
