namespace Plumtail.Game.MiniGames;

/// <summary>Fills the picker beside a lone piece of furniture: its name, what it makes, and what to do with it next.</summary>
public sealed class FurnitureNote : Component
{
    private const float TextLeft = -240;
    private const float TextWidth = 520;

    private readonly TextUIHelp title = ValueLabel(Theme.Heading, TextWidth).Aligned(TextAlign.Left);
    private readonly TextUIHelp yield = FormatLabel("GardenYield", Theme.Body with { Size = 40 }, TextWidth - 66);
    private readonly TextUIHelp nextStep = ValueLabel(Theme.Note, TextWidth).Aligned(TextAlign.Left);

    public FurnitureNote() => Node.Holding(Panel(Theme.Tray, 1000, 286).Holding(
        title.At(TextLeft, 68),
        Icon("yarn", 56).At(TextLeft + 28, 0),
        yield.Aligned(TextAlign.Left).At(TextLeft + 66, 0),
        nextStep.At(TextLeft, -68),
        FloorShadow(170).At(378, -84),
        Cat(2).Scaled(0.7f).At(378, -84).With(new Frolic())));

    public void Show(CJItemMiniRoomDecorate row, bool isPlaced)
    {
        var (tables, rooms) = (MyJsonConfigManager.Instance, MiniGameRoomMgr.Inst);
        title.SetText(tables.GetUITextByKey($"GardenFurniture{row.DecorateId}"));
        yield.SetSplitText(row.MaoQiuSpeed);
        nextStep.SetText(tables.GetUITextByKey(
            isPlaced ? "GardenStepDone"
            : rooms.pReadyDecrotaId == row.DecorateId ? "GardenStepPlace"
            : rooms.GetDecratorUnlockState(row.DecorateId) == 1 ? "GardenStepPick"
            : row.BuyType == Decorators.ForVideos ? "GardenStepWatch"
            : "GardenStepBuy"));
    }
}
