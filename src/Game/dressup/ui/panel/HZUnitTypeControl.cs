namespace Plumtail.Game.DressUp;

/// <summary>The dressing panel's list of parts, the cat included.</summary>
public sealed class HZUnitTypeControl : Component
{
    public HZUnitTypeControl() => Node.Stretched().Holding(
        FittingLook.ListBoard(),
        Column(14, FittingLook.TabOrder().Append(HZClothingUnitType.Mao).Select(part => new HZUnitTypeItem(part))).At(6, 0));

    /// <summary>The list has nothing to confirm: a tab acts at once.</summary>
    public void TouchButOK()
    {
    }
}
