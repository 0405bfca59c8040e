/*
 * Draws one video boost's button as two groups laid on the same plate: the offer, with caption and
 * video mark or padlock, and the running view, with twinkles and a progress bar. ShowLock chooses
 * between mark and padlock by whether the boost's lesson has begun, and ShowRemaining swaps the
 * groups by the time left. Nothing here polls, so the owner must call both whenever the boost or
 * its lesson may have changed.
 */
namespace Plumtail.Game.Merge;

/// <summary>The button of a video boost. While the boost runs it takes no taps and shows the time left instead.</summary>
public sealed class BoostButton : SoftButton
{
    private const int SecondsPerMinute = 60;

    private readonly Node offer;
    private readonly Node videoMark;
    private readonly Plate plate;
    private readonly PlateStyle style;

    public BoostButton(VideoBoost boost, PlateStyle style, Action onClick)
        : base(onClick)
    {
        (Boost, this.style) = (boost, style);
        Node.Sized(336, 98);
        var caption = Label("Bar" + boost.Name, Theme.Caption with { Size = 36 }, 172);
        Legend = caption.uiText;
        Face.Holding(
            plate = Panel(style).Stretched(),
            offer = Group(
                caption.At(6, 5),
                videoMark = Icon("video", 50).At(126, 5),
                Lock = Icon("lock", 58).At(124, 6).Hidden()),
            Running = Group(Twinkles(330, 90), Slider = new ProgressBar(220, 54, Theme.Mint).At(36, 5)).Hidden(),
            Icon(boost.Icon, 66).At(-122, 5).Swaying(5));
    }

    public VideoBoost Boost { get; }

    public Node Lock { get; }

    public Node Running { get; }

    public ProgressBar Slider { get; }

    public void ShowLock()
    {
        var isLocked = !Boost.IsLessonBegun;
        Lock.SetActive(isLocked);
        videoMark.SetActive(!isLocked);
        plate.Style = isLocked ? Theme.GreyButton : style;
    }

    public void ShowRemaining()
    {
        // A negative remainder means that the boost is not running; exactly 0 still counts as
        // running and shows 0:00.
        var remainingMillis = Boost.Remaining();
        Interactable = remainingMillis < 0;
        offer.SetActive(Interactable);
        Running.SetActive(!Interactable);
        if (!Interactable)
        {
            var seconds = remainingMillis / (float)TimeUtil.MillisPerSecond;
            // Rounding to whole seconds before the split keeps the seconds below 60: 119,700 ms is
            // 119.7 s, which rounds to 120 and reads 2:00, not 1:60.
            var (minutes, rest) = Math.DivRem((int)MathF.Round(seconds), SecondsPerMinute);
            Slider.Value = seconds / Boost.Seconds;
            Slider.Caption.SetText(FormattableString.Invariant($"{minutes}:{rest:00}"));
        }
    }
}
