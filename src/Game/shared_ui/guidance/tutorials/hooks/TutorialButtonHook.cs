namespace Plumtail.Game.SharedUi;

/// <summary>Offers the button on its node to the overlay, whenever a point that it serves begins.</summary>
public abstract class TutorialButtonHook : TutorialHook
{
    protected const int Any = -1;

    private int lastTutorialIndex = -1;

    /// <summary>What a list's cell is showing, for a point that wants one cell of many.</summary>
    protected int tutorRealParam { get; private set; } = Any;

    private Button? cutBut => Node.Get<Button>();

    public void SetTutorRealParam(int param) => tutorRealParam = param;

    public abstract bool Serves(int point);

    public void CheckCurTutorialCb()
    {
        var point = Progress.CurRunningTutID;
        if (Progress.IsEnded)
        {
            IsEnabled = false;
        }
        else if (point != lastTutorialIndex && Serves(point) && cutBut is not null)
        {
            lastTutorialIndex = point;
            Overlay?.SetCurTutorialButEvent(point, InvokeTutorialEvent);
        }
    }

    public void InvokeTutorialEvent(int index)
    {
        if (cutBut is not { } button || !Node.IsActiveInScene)
        {
            return;
        }

        if (index == lastTutorialIndex)
        {
            // A fault in the button's action must not keep the player at this point.
            Log.Guard(button.Click);
        }
        else
        {
            Log.Error(FormattableString.Invariant($"教程逻辑异常  {index}   {lastTutorialIndex}"));
        }
    }

    protected override void Step(float delta) => CheckCurTutorialCb();
}
