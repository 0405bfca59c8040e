namespace Plumtail.Game.Look;

/// <summary>One tab of a row that stands on a tray. Put the row behind the tray, overlapping it by <see cref="Tuck"/>.</summary>
public sealed class TabButton : SoftButton
{
    public const float Height = 140;
    public const float Tuck = 40;

    private static readonly PlateStyle Selected = Theme.Inked(Theme.Blush, 38);
    private static readonly PlateStyle Resting = Theme.Inked(Color.Hex(0xE3CDE4), 38);

    private readonly Plate plate;

    public TabButton(Action onClick, float width, params IEnumerable<IHasNode> content)
        : base(onClick)
    {
        Node.Sized(width, Height);
        Face.Holding(plate = Panel(Resting).Stretched().Holding(Row(10, content).At(0, Tuck / 2)));
    }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            plate.Style = value ? Selected : Resting;
            plate.Node.Y = value ? 12 : 0;
        }
    }
}
