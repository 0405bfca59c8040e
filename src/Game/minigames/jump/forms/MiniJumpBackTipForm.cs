/*
 * Offers leaving or staying and passes the choice to the base form's Close as a sequel; the game
 * can still end behind it, and the page then hides this form.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>Asks before a running game is given up, since that earns no reward.</summary>
public sealed class MiniJumpBackTipForm : MiniJumpPopupForm
{
    public MiniJumpBackTipForm(MiniGameJump page)
        : base(page)
    {
        var frame = new DialogFrame("JumpLeaveTitle", 880, 900, OnBtnCloseClick,
        [
            Panel(Theme.Well with { Face = Theme.Sky }, 740, 310).At(0, 160).Holding(
                Glow(300),
                FloorShadow(260).At(0, -122),
                new Skeleton("jump-cat", "jump/cat").Play("stand").At(0, -122)),
            Label("JumpLeaveHint", Theme.Body, 720, 3).At(0, -96),
            Row(30, QuietButton("LeaveYes", OnBtnOkClick, 340), GreenButton("LeaveNo", OnBtnCancleClick, 340)).At(0, -290),
        ]);
        Frame(frame);
    }

    /// <summary>
    /// Called by the page's back button, and only while the game's state is Running.
    /// </summary>
    public void ShowForm() => Open();

    public void OnBtnOkClick() => Close(Sequel.Leave);

    public void OnBtnCancleClick() => Close(Sequel.Nothing);

    /// <summary>
    /// Closing the dialog counts as staying, the same as the "no" button.
    /// </summary>
    public void OnBtnCloseClick() => Close(Sequel.Nothing);
}
