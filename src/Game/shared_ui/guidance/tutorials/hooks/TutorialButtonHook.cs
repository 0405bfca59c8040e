using static System.FormattableString;

namespace Plumtail.Game.SharedUi;

/// <summary>Offers the button on its node to the overlay, whenever a point that it serves begins.</summary>
public abstract class TutorialButtonHook : TutorialHook
{
    protected const int Any = -1;

    // The point seen last, and which start of it: a step that goes back to its first point starts that point again, and the
    // button has to be offered again with it.
    private (int Point, int Start) seen = (Any, -1);

    /// <summary>What a list's cell is showing, for a point that wants one cell of many.</summary>
    protected int tutorRealParam { get; private set; } = Any;

    /// <summary>Whether the hook takes notice of the points at all; a cell waits until it shows what its point wants.</summary>
    protected virtual bool IsWatching => true;

    private Button? cutBut => Node.Get<Button>();

    public void SetTutorRealParam(int param) => tutorRealParam = param;

    /// <summary>Whether the button is the one to press for the point, as its cell is now.</summary>
    public abstract bool Serves(int point);

    /// <summary>Whether the point is one of this hook's, whatever its cell shows.</summary>
    protected abstract bool IsFor(int point);

    public void CheckCurTutorialCb()
    {
        if (Progress.IsEnded)
        {
            IsEnabled = false;
            return;
        }

        var now = (Progress.CurRunningTutID, Progress.PointStarts);
        if (!IsWatching || now == seen)
        {
            return;
        }

        seen = now;
        if (Serves(now.CurRunningTutID) && cutBut is not null)
        {
            Overlay?.SetCurTutorialButEvent(now.CurRunningTutID, InvokeTutorialEvent);
        }
    }

    public void InvokeTutorialEvent(int index)
    {
        if (cutBut is not { } button || !Node.IsActiveInScene)
        {
            return;
        }

        if (IsFor(index))
        {
            // A fault in the button's action must not keep the player at this point.
            Log.Guard(button.Click);
        }
        else
        {
            Log.Error(Invariant($"教程逻辑异常  {index}   {seen.Point}"));
        }
    }

    protected override void Step(float delta) => CheckCurTutorialCb();
}
