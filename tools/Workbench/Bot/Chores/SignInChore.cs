/*
 * Signs the player in for today with three taps in a fixed order: open the dialog, sign, close it.
 */
namespace Plumtail.Workbench;

internal sealed class SignInChore(Hand hand) : Chore(hand, TimeSpan.Zero)
{
    protected override bool IsWorthwhile => !Player.IsSignToday() && Player.HasTodaySignData();

    protected override void Do()
    {
        Tap(nameof(HeChengMainBottomUI.TouchSignInDaily));
        Tap(nameof(SignInDailyUI.TouchButSignin));
        Tap($"{nameof(SignInDailyUI)}/{Close}");
    }
}
