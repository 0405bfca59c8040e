/*
 * Lays out the strip: emblem on the left, words in the middle, time and video button on the right.
 * The button, the progress bar and the lock share one place; UpdateRemainTime shows the button or
 * the bar, and RefreshLock lays the lock over them. The constructor sets no time or hint figure;
 * OnEnable fills those in.
 */
namespace Plumtail.Game.Merge;

public sealed partial class BoostStrip
{
    private static readonly PlateStyle Ground = Theme.Card with { Face = Color.Hex(0xE2F4FD), Lip = Theme.Sky };

    private readonly Node emblem;
    /// <summary>
    /// Active only while the boost runs; UpdateRemainTime switches it when the shown second
    /// changes.
    /// </summary>
    private readonly ParticleEmitter twinkles;
    private readonly TextUIHelp hint;
    private readonly TextUIHelp timeRemain;
    /// <summary>
    /// Swapped with butAdvCannotTouch, so that a running boost offers no second video.
    /// </summary>
    private readonly PillButton butAdvCanTouch;
    private readonly ProgressBar butAdvCannotTouch;
    /// <summary>
    /// At 274 by 120 it is slightly larger than the 270 by 116 button, so it covers it whole. It
    /// starts hidden, and a press on it says what the boost waits for.
    /// </summary>
    private readonly SoftButton adLockNode;
    private readonly TextUIHelp adLockText;

    /// <summary>
    /// onVideo is what the button calls; the owner is expected to lead it to PlayVideo, which needs
    /// the owner's press counter.
    /// </summary>
    public BoostStrip(VideoBoost boost, Action onVideo)
    {
        this.boost = boost;
        Node.With(new Plate(Ground)).Sized(880, 230).Holding(
            emblem = Group(
                Panel(Theme.Inked(Color.White, 100), 160, 160),
                Icon(boost.Icon, 124).Swaying(6),
                twinkles = Twinkles(150, 150).Tinted(Theme.Butter)).At(-335, 6),
            Label($"Boost{boost.Name}", Theme.Heading with { Size = 50 }, 370).Aligned(TextAlign.Left).At(-238, 62),
            hint = FormatLabel($"Boost{boost.Name}Hint", Theme.Note, 370, 2).Aligned(TextAlign.Left).At(-238, -22),
            Row(8, Icon("clock", 48), timeRemain = ValueLabel(Theme.OnPlum with { Size = 42 }, 180)).At(282, 72),
            butAdvCanTouch = VideoButton("Free", onVideo, 270, 116).At(282, -22).Holding(RedTips = RedDot()),
            butAdvCannotTouch = new ProgressBar(270, 76, Theme.Rose).At(282, -22)
                .Holding(Label("BoostRunning", Theme.Caption, 220)),
            adLockNode = Pressable(TouchLock, 274, 120, Panel(Theme.GreyButton, 274, 120).Holding(Row(
                    8,
                    Icon("lock", 64),
                    adLockText = ValueLabel(Theme.Number with { Size = 38 }, 180)).At(0, 6)))
                .Named("TouchLock").At(282, -22).Hidden());
    }

    /// <summary>The red dot of the video button.</summary>
    public RedTipsItem RedTips { get; }
}
