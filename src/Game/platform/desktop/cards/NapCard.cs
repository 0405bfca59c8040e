/*
 * Runs a five-second countdown that decides the card's answer. Step adds up the elapsed time and
 * ShowTime turns it into the bar and the number. The step that reaches NapSeconds wakes the scene,
 * swaps the hint and leave button for the closing line, and books Accept for a moment later.
 * Decline answers by the same IsOver test.
 */
using System.Globalization;

namespace Plumtail.Game.Platform;

/// <summary>The desktop's rewarded video: a cat naps for five seconds. Leaving before it wakes fails the video.</summary>
public sealed class NapCard : SystemCard
{
    public const int NapSeconds = 5;

    private const float WakingSeconds = 0.6f;

    private readonly NapScene scene;
    private readonly ProgressBar bar;
    private readonly TextUIHelp countdown;
    private readonly Node whileAsleep;
    private readonly Node onceAwake;
    private float elapsed;
    /// <summary>
    /// Starts at 0 so that the first ShowTime, with 5 seconds left, sees a change and writes the
    /// number.
    /// </summary>
    private int secondsShown;

    public NapCard()
        : base(pausesGame: true) =>
        Present(
            Wash(Color.Hex(0x5E3A6B)).Holding(Glow(2000).Tinted(Theme.Plum), Twinkles(1000, 1800)),
            new DialogFrame("NapTitle", 980, 1400, Decline,
            [
                Panel(Theme.Inked(Theme.Cream, 46), 852, 772).At(0, 190).Holding(scene = new NapScene()),
                bar = new ProgressBar(740, 56, Theme.Mint).At(36, -272),
                Panel(Theme.PinkButton, 120, 120).At(-350, -272).Holding(countdown = ValueLabel(Theme.Title, 90).At(0, 6)),
                whileAsleep = Group(
                    Label("NapHint", Theme.Body with { Size = 40 }, 800).At(0, -382),
                    QuietButton("NapLeave", Decline, 600, 96).At(0, -490)),
                onceAwake = Label("NapOver", Theme.Heading, 800, 2).At(0, -440).Hidden(),
                Label("NapStandIn", Theme.Note with { Size = 32 }, 800).At(0, -600),
            ]).At(0, -30));

    private bool IsOver => elapsed >= NapSeconds;

    /// <summary>Once the cat is awake the reward is earned, however the card is closed.</summary>
    public override void Decline() => Answer(IsOver);

    protected override void OnCreate() => ShowTime();

    protected override void Step(float delta)
    {
        // Keeps the waking below to a single run; without it each later step would play the sound
        // and book Accept again.
        if (IsOver)
        {
            return;
        }

        elapsed += delta;
        ShowTime();
        if (IsOver)
        {
            scene.Wake();
            whileAsleep.SetActive(false);
            onceAwake.SetActive(true);
            EffectAudioManager.Instance.Play(EffectAudioTypeEnum.HeMao_1);
            // If the player closes the card in this time, that answer is already a yes and
            // SystemCard ignores this second one.
            After(WakingSeconds, Accept);
        }
    }

    private void ShowTime()
    {
        bar.Value = elapsed / NapSeconds;
        // Rounding up shows 5 at the start and 1 at 4.2 seconds, and reaches 0 only when the nap
        // is over. The floor of 0 matters after a long step: 6.5 elapsed would give -1.
        var secondsLeft = Math.Max(0, (int)MathF.Ceiling(NapSeconds - elapsed));
        if (secondsLeft != secondsShown)
        {
            secondsShown = secondsLeft;
            countdown.SetText(secondsLeft.ToString(CultureInfo.InvariantCulture));
            countdown.Bump();
        }
    }
}
