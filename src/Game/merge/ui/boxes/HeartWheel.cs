/*
 * Turns a disc of prizes by animation and tells which slot ends under the pointer. A caller fills
 * the slots with SetSlot, places the disc with RestAt, starts SpinTo, waits for StoppedEvent and
 * then calls Celebrate. Two of the animator's states only flip the ring of lights, while the spin
 * state feeds Turn a progress from 0 to 1. RestAt also matters between spins: SpinTo aims at an
 * angle counted from zero and leaves the disc some four turns below it, so a second spin without
 * RestAt would hardly move.
 */
namespace Plumtail.Game.Merge;

/// <summary>The wheel itself: six slots that turn under a flapping pointer, inside a ring of lights.</summary>
public sealed class HeartWheel : Component
{
    public const int SlotCount = 6;

    /// <summary>Sent up to the dialog when the wheel has come to rest.</summary>
    public const string StoppedEvent = "XuanZhuanEnd";

    private const string RestState = "Rest";
    private const string SpinState = "AiXinZhuanPanDaKai";
    private const string WonState = "AiXinZhuanPanGuangGao";
    private const float SlotDegrees = 360f / SlotCount;
    private const float SpinSeconds = 3;
    private const int FullTurns = 4;
    private const float FlapDegrees = 26;

    // The share of a slot, before its edge, over which the peg pushes the pointer aside.
    private const float PegReach = 0.3f;

    private readonly Image[] heartFlyStartPosiList = new Image[SlotCount];
    private readonly TextUIHelp[] heartCountList = new TextUIHelp[SlotCount];
    private readonly Animator zhuanPanAni = new();
    private readonly Node disc;
    private readonly Node pointer;
    private readonly Node waiQuanDeng;
    private readonly Node spotlight;
    private (float From, float To) spin;

    public HeartWheel()
    {
        Node.With(new AnimationFunctionHelp()).With(zhuanPanAni).Holding(
            Art("popups/wheel#rim"),
            disc = Art("popups/wheel#disc").Holding(Enumerable.Range(0, SlotCount).Select(MakeSlot)),
            spotlight = Group(Art("popups/wheel#spotlight"), Twinkles(300, 100).At(0, 320), Confetti().At(0, 250)),
            Art("popups/wheel#hub").Pulsing(1.05f),
            waiQuanDeng = Art("popups/wheel#lights"),
            pointer = Art("popups/wheel-pointer").Pivoted(new Vector2(0.5f, 0.68f)).At(0, 452));
        zhuanPanAni
            .State(RestState, ChasingLights(1.2f))
            .State(SpinState, new Clip(SpinSeconds)
                .Track(Turn, (0, 0), (SpinSeconds, 1, Ease.OutCubic))
                .Event(SpinSeconds, StoppedEvent))
            .State(WonState, ChasingLights(0.36f));
    }

    /// <summary>The slot under the pointer.</summary>
    public int SlotAtPointer => (((int)MathF.Round(disc.Rotation / SlotDegrees) % SlotCount) + SlotCount) % SlotCount;

    public Node IconOf(int slot) => heartFlyStartPosiList[slot];

    public void SetSlot(int slot, MoneyTypeEnum currency, Int128 amount)
    {
        heartFlyStartPosiList[slot].Picture = Icons.Of(currency);
        heartCountList[slot].SetText(NumToStringUtil.GetFloatShowString((float)amount, 0));
    }

    public void RestAt(int slot)
    {
        disc.Rotation = slot * SlotDegrees;
        spotlight.SetActive(false);
        zhuanPanAni.Play(RestState);
    }

    public void SpinTo(int slot)
    {
        // The target lies four turns below the slot's own angle, so slot 2 gives 120 - 1440 =
        // -1320 degrees. SlotAtPointer brings that back to 2: -22 % 6 is -4, and adding 6 makes 2.
        spin = (disc.Rotation, (slot * SlotDegrees) - (FullTurns * 360));
        zhuanPanAni.Play(SpinState);
    }

    /// <summary>
    /// Call this only once the disc has stopped, since the icon that jumps belongs to whichever
    /// slot is under the pointer now.
    /// </summary>
    public void Celebrate()
    {
        spotlight.SetActive(true);
        IconOf(SlotAtPointer).Bump(1.5f);
        zhuanPanAni.Play(WonState);
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>
    /// Slot n is turned back by n * 60 degrees, so a disc rotation of n * 60 brings it upright
    /// under the pointer.
    /// </summary>
    private Node MakeSlot(int slot) => Group(
        heartFlyStartPosiList[slot] = Icon("heart", 140).At(0, 292),
        heartCountList[slot] = ValueLabel(Theme.Outlined with { Size = 66 }, 190).At(0, 186)).Rotated(-slot * SlotDegrees);

    private Clip ChasingLights(float seconds) => new Clip(seconds, loops: true).Track(Light, (0, 0), (seconds, 1, Ease.Linear));

    // Every other bulb is lit, so a turn by one bulb lights the others.
    private void Light(float phase) => waiQuanDeng.Rotation = Fraction(phase) < 0.5f ? 0 : 15;

    private void Turn(float progress)
    {
        disc.Rotation = float.Lerp(spin.From, spin.To, progress);
        // Falls from 1 to 0 as the disc turns down towards a slot's edge, and is 0.5 at its
        // centre. The pointer is upright above 0.3, tilts 13 degrees at 0.15 and nearly 26 at the
        // edge, then drops back.
        var toNextPeg = Fraction((disc.Rotation / SlotDegrees) + 0.5f);
        pointer.Rotation = FlapDegrees * MathF.Max(0, 1 - (toNextPeg / PegReach));
        Light(progress * FullTurns * 3);
    }
}
