namespace Plumtail.Game.MiniGames;

/// <summary>The way into a game: a free button that counts the plays left, or a video button once there are none.</summary>
public sealed class MiniJumpPlayButtons : Component
{
    private readonly PillButton free;
    private readonly PillButton video;
    private readonly TextUIHelp playsLeft;

    public MiniJumpPlayButtons(string key, Action onFree, Action onVideo, float width, float height)
    {
        Node.Sized(width, height).Holding(
            free = GreenButton(key, onFree, width, height),
            video = VideoButton(key, onVideo, width, height));
        free.Face.AddChild(Panel(Theme.CreamPill, 150, 62).At(Anchor.TopRight, -84, 8))
            .Holding(playsLeft = ValueLabel(Theme.Number with { Size = 40 }, 124));
    }

    public void ShowOffer()
    {
        var jump = MiniGameJumpMgr.Inst;
        free.SetActive(jump.GetFreeTimes() > 0);
        video.SetActive(jump.GetFreeTimes() <= 0);
        playsLeft.SetText(FormattableString.Invariant($"({jump.GetFreeTimes()}/{jump.GetFreeMaxTimes()})"));
    }
}
