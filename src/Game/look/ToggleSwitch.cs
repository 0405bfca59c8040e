namespace Plumtail.Game.Look;

/// <summary>
/// A switch whose knob is a cat, awake when it is on and asleep when it is off. The rules show one of its marks.
/// </summary>
public sealed class ToggleSwitch : SoftButton
{
    public ToggleSwitch(Action onClick)
        : base(onClick)
    {
        Node.Sized(190, 110);
        Face.Holding(
            OnMark = Panel(Theme.Inked(Color.Hex(0x6FDBAA), 100), 180, 88).Holding(Art("ui/knob-awake").At(46, 4)),
            OffMark = Panel(Theme.Inked(Color.Hex(0xCDBBCD), 100), 180, 88).Holding(Art("ui/knob-asleep").At(-46, 4)).Hidden());
    }

    public Node OnMark { get; }

    public Node OffMark { get; }
}
