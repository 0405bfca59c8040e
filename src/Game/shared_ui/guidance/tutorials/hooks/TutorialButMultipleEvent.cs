/*
 * Matches a point against a list of entries, minding the cell's value when the button is offered
 * but not when it is pressed.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>The hook of a button that several points press.</summary>
public class TutorialButMultipleEvent(TutorialEventData[] eventDatas) : TutorialButtonHook
{
    public override bool Serves(int point) => IsFindTutorial(point, checkParam: true);

    protected override bool IsFor(int point) => IsFindTutorial(point, checkParam: false);

    public bool IsFindTutorial(int tutID, bool checkParam)
    {
        foreach (var (point, param) in eventDatas)
        {
            // An entry (30, 2) matches point 30 while the cell shows 5, but not while it shows 2.
            if (point == tutID && (!checkParam || param <= Any || param != tutorRealParam))
            {
                return true;
            }
        }

        return false;
    }
}
