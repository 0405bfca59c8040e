namespace Plumtail.Game.DressUp;

public sealed partial class HZUIManager
{
    private const float HandOverSeconds = 0.2f;

    // The bars and the panel take turns. Only the latest hand-over may finish, or the two could end up on top of each other.
    private Routine? handOver;

    // The "Dress up" page takes the screen as the boutique does, though it is the room's own and not a dialog.
    public override bool IsScreenTaken => base.IsScreenTaken || operationUI.Node.IsActive;

    public void ShowOperationUI()
    {
        if (operationUI.IsCanShowOperationUI())
        {
            MoveBarsOut(false);
            handOver = After(HandOverSeconds, () => operationUI.ShowOperationUI(false));
        }
    }

    /// <summary>Opens the dressing panel at once. The caller has already saved the suit's pieces as worn.</summary>
    public void ShowOperationUIAndChangeSuit(int suitID) => ShowOperationUIAtOnce();

    /// <summary>Opens the dressing panel at once on one part, whose list marks what the save says is worn.</summary>
    public void ShowOperationUIAndChangeCloth(int typeID, int itemID)
    {
        ShowOperationUIAtOnce();
        operationUI.ChangeToClothingList((HZClothingUnitType)typeID, true);
    }

    public void HideOperationUI()
    {
        if (operationUI.HideOperationUI())
        {
            handOver = After(HandOverSeconds, () =>
            {
                mainTopUI.MainUIInScreen();
                userHeadTopUI.MainUIInScreen();
                bottomUI.MainUIInScreen();
            });
        }
    }

    private void ShowOperationUIAtOnce()
    {
        MoveBarsOut(true);
        operationUI.ShowOperationUI(true);
    }

    private void MoveBarsOut(bool isMoment)
    {
        handOver?.Stop();
        mainTopUI.MainUIOutScreen(isMoment);
        userHeadTopUI.MainUIOutScreen(isMoment);
        bottomUI.MainUIOutScreen(isMoment);
    }
}
