/*
 * Builds the sign-in dialog: the banner with the week's path, seven day cells, and a foot where
 * the button and the farewell panel share one place. signinButAnimator picks which of those two
 * shows, from the integer that ShowWhetherSigned sets. The confetti starts hidden until Celebrate
 * turns it on.
 */
namespace Plumtail.Game.SharedUi;

public sealed partial class SignInDailyUI
{
    private const int Columns = 3;

    private readonly SignInBanner banner = new();
    private readonly SignInDailyPathControl pathCont = new();
    private readonly Animator signinButAnimator = new();
    private readonly TextUIHelp farewellText;
    private readonly Node dailyItemParent, confetti;

    public SignInDailyUI()
        : base(UIViewTypeEnum.SignInDaily)
    {
        var button = PrimaryButton("SignIn", TouchButSignin, 560, 124);
        var farewell = Panel(Theme.Tray, 640, 108).Holding(
            Row(14, Icon("check", 64), farewellText = ValueLabel(Theme.Number with { Color = Theme.Plum })));
        // A clip of no length, used as a switch: its state shows one of the two and hides the
        // other.
        Clip Showing(bool isSigned) => new Clip(0).Track(_ =>
        {
            button.SetActive(!isSigned);
            farewell.SetActive(isSigned);
        }, (0, 0));
        signinButAnimator
            .State("due", Showing(isSigned: false)).When(StateParameter, 0, "due")
            .State("signed", Showing(isSigned: true)).When(StateParameter, 1, "signed");

        Dialog("SignInTitle", size: (1000, 1620), onClose: TouchCloseBut,
            banner.At(0, 528).Holding(pathCont.At(-150, -112)),
            dailyItemParent = Group(Enumerable.Range(0, DaysInWeek).Select(Cell)),
            Group(button.Pulsing(1.04f), farewell).At(0, -678).With(signinButAnimator),
            confetti = Confetti().At(0, 100).Hidden());
    }

    // Two rows of three days, and the week's last across the bottom.
    private static SignInDailyItem Cell(int index)
    {
        // Day 5 has index 4, so column 0 and row 1, at x 0 and y -124. Day 7 would fall into the
        // left column, so it is centred by hand, at y -438.
        var isLast = index == DaysInWeek - 1;
        var column = isLast ? 0 : (index % Columns) - 1;
        return new SignInDailyItem(index + 1, isLast).At(column * 306, 190 - (index / Columns * 314));
    }

    /// <summary>
    /// Otherwise confetti turned on by a signing would still be on at the next opening.
    /// </summary>
    protected override void OnDisable() => confetti.SetActive(false);

    private void Celebrate()
    {
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JiangLi);
        confetti.SetActive(true);
    }
}
