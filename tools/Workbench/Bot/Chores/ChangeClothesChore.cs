namespace Plumtail.Workbench;

/// <summary>Puts something else on, when a task asks for that.</summary>
internal sealed class ChangeClothesChore(Hand hand) : Chore(hand, TimeSpan.Zero)
{
    protected override bool IsWorthwhile => TaskAsksFor(TaskEventTypeEnum.UseClothing) && Unworn is not null;

    private static CJItemFuZhuang? Unworn => Tables.fuZhuang.Rows
        .FirstOrDefault(row => Player.HasClothingByID(row.eid) && Player.GetClothingID(row.BuJianLeiXing) != row.eid);

    /// <summary>The buttons from the dressing panel's list of parts to a garment, and back.</summary>
    public static string[] WayToWear(HZClothingUnitType part, int id) =>
        [$"{nameof(HZOperationUI)}/Tab{part}", $"{nameof(HZOperationUI)}/Cell{id}/TouchItemCB", "BackToParts"];

    protected override void Do()
    {
        Tap(nameof(HZMainBottomUI.TouchHuanZhuang));
        while (IsWorthwhile && Unworn is { } garment)
        {
            Array.ForEach(WayToWear((HZClothingUnitType)garment.BuJianLeiXing, garment.eid), Tap);
        }

        Tap(nameof(HZOperationUI.TouchButConfirm));
    }
}
