namespace Plumtail.Game.MiniGames;

/// <summary>
/// The card beside a lone piece of furniture in the picker: its name, what it makes, and what to do with it next. A press on
/// the card is a press on the furniture.
/// </summary>
public sealed class FurnitureNote : Component
{
    private const float TextLeft = -240;
    private const float TextWidth = 520;

    private readonly TextUIHelp title = ValueLabel(Theme.Heading, TextWidth).Aligned(TextAlign.Left);
    private readonly TextUIHelp yield = FormatLabel("GardenYield", Theme.Body with { Size = 40 }, TextWidth - 66);
    private readonly TextUIHelp nextStep = ValueLabel(Theme.Note, TextWidth).Aligned(TextAlign.Left);

    /// <param name="onPress">What a press on the card does: the same as one on the furniture's own cell, as its words say.</param>
    public FurnitureNote(Action onPress) => Node.Holding(Pressable(
        onPress, 1000, 286,
        Panel(Theme.Tray).Stretched(),
        title.At(TextLeft, 68),
        Icon("yarn", 56).At(TextLeft + 28, 0),
        yield.Aligned(TextAlign.Left).At(TextLeft + 66, 0),
        nextStep.At(TextLeft, -68),
        FloorShadow(170).At(378, -84),
        Cat(2).Scaled(0.7f).At(378, -84).With(new Frolic())).Named("FurnitureCard"));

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
