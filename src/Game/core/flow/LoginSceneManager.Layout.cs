namespace Plumtail.Game.Core;

public sealed partial class LoginSceneManager
{
    private readonly PillButton pBtnStart;

    public LoginSceneManager() => Node.With(new Canvas()).Holding(
        BleedingBackdrop("title/background"),
        Greeter(3, -400, -198),
        Greeter(25, 400, -206),
        Greeter(16, 0, -330),
        Greeter(1, -210, -408),
        Greeter(20, 210, -408),
        Art("title/logo").Scaled(0.94f).At(0, 545).Bobbing(14, 3.2f),
        Twinkles(960, 420).At(0, 545),
        pBtnStart = new PillButton(Theme.OrangeButton, "Start", null, TouchButLogin, 520, 164)
            .At(new Vector2(0.5f, 0.2f), 0, 0).Named("BtnStart").Pulsing());

    private static Skeleton Greeter(int level, float x, float y) => Cat(level).Scaled(0.85f).At(x, y);

    // The button is hidden, not just greyed: its caption can only be looked up once the tables are loaded.
    private void EnableStartButton(bool enabled) => pBtnStart.SetActive(enabled);
}
