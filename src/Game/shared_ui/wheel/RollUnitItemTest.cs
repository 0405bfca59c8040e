using static System.FormattableString;

namespace Plumtail.Game.SharedUi;

/// <summary>A cell of the example wheel: it shows its index and its angle, and shrinks away from the centre.</summary>
public sealed class RollUnitItemTest : Component, IRollUnitItemHandler
{
    private readonly TextUIHelp textIndex = ValueLabel(Theme.Heading, 200);
    private readonly TextUIHelp textAng = ValueLabel(Theme.Note, 200);

    public RollUnitItemTest() => Node.AddChild(Panel(Theme.Card, 240, 240).Holding(textIndex.At(0, 40), textAng.At(0, -40)));

    public void ItemHide()
    {
    }

    public void ItemShow(int index) => textIndex.SetText(Invariant($"{index}"));

    public void UpdateForParentAngle(float angle)
    {
        textAng.SetText(Invariant($"{angle:f0}"));
        Node.Children[0].AnimateScale(new Vector2(MathF.Max(1 - (RollUnitControll.DegreesOffCentre(angle) / 90), 0.5f)));
    }

    public void UpdataUIData() => throw new NotSupportedException();
}
