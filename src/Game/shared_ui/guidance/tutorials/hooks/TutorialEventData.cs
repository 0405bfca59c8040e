namespace Plumtail.Game.SharedUi;

/// <summary>One of the points that a button serves.</summary>
/// <param name="tutorNeedParam">What the button's cell must not be showing; negative for anything.</param>
public record TutorialEventData(int tutorIndex, int tutorNeedParam = -1);
