namespace Plumtail.Game.SharedUi;

/// <summary>One of the points of the second tutorial that a button serves.</summary>
public sealed record V2TutorialEventData(int tutorIndex, int tutorNeedParam = -1) : TutorialEventData(tutorIndex, tutorNeedParam);
