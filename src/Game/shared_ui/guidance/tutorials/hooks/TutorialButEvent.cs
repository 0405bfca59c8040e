namespace Plumtail.Game.SharedUi;

/// <summary>The hook of a button that one point presses.</summary>
/// <param name="tutorNeedParam1">What the button's cell must be showing; negative for anything.</param>
public class TutorialButEvent(int tutorIndex, int tutorNeedParam1 = -1) : TutorialButtonHook
{
    protected override bool IsWatching => tutorIndex > 0 && (tutorNeedParam1 <= Any || tutorNeedParam1 == tutorRealParam);

    public override bool Serves(int point) => IsWatching && IsFor(point);

    protected override bool IsFor(int point) => tutorIndex > 0 && point == tutorIndex;
}
