/*
 * Builds a small copy of the rack layout, scaled to fit its showcase, each time the dialog is
 * shown for a step of the upgrade table. UINeedShow finds the step by paramData and works out the
 * rack counts before and after it. BuildModel clears the last model and places old and new racks
 * on the board's cells. If no row matches, the earlier model and count stay.
 */
using static Plumtail.Game.Merge.BoardGeometry;

namespace Plumtail.Game.Merge;

/// <summary>Shows a model of the board that has just grown: kittens cheer on the old racks as the new ones pop up.</summary>
public sealed class HCNewCatTreeUI : UIViewBase
{
    private const int KindsOfKitten = 4;
    private const float PopSeconds = 0.35f;
    private const float SecondsBetweenPops = 0.1f;

    private static readonly Vector2 Cell = new(340, 330);
    private static readonly Vector2 ModelSize = new(720, 620);

    private readonly Node model = Group();
    private readonly TextUIHelp rackCount;

    public HCNewCatTreeUI()
        : base(UIViewTypeEnum.HCNewCatTree) =>
        Dialog("NewRacksTitle", size: (920, 1320), onClose: null,
            Showcase(780, 720, model.At(0, 24)).At(0, 175),
            NamePlate(480, rackCount = FormatLabel("NewRacksCount", Theme.OnPlum, 420)).At(0, -190),
            Label("NewRacksHint", Theme.Body, 760, 2).At(0, -316),
            GreenButton("NewRacksOk", TouchConfirmBut, 460).At(0, -484),
            Confetti().At(0, 220));

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        var rows = MyJsonConfigManager.Instance.maoJiaShengJi.Rows;
        var step = Array.FindIndex(rows, row => row.GeZiTuBiaoMing == paramData);
        if (step >= 0 && !isOpenTemp)
        {
            var count = rows[step].GeZiID + 1;
            // Counts are the row's GeZiID plus one. With GeZiID 5 in the previous row and 7 in
            // this one, 6 racks are old and 2 are new; the first step has no previous row and
            // starts from StartingRacks.
            BuildModel(step > 0 ? rows[step - 1].GeZiID + 1 : MyJsonConfigManager.StartingRacks, count);
            rackCount.SetSplitText(count);
        }
    }

    private static Node OldRack(int index) => Group(
        BoardArt("rack#stand"),
        BoardArt("rack#lilac"),
        Cat(1 + (index % KindsOfKitten)).Play("happy", loop: false).Queue("idle").Scaled(0.8f));

    private static Node NewRack(int order)
    {
        // New racks wait for the dialog to open and then follow one another: the third, with order
        // 2, starts 0.2 seconds after the first.
        var start = StockAnimations.OpenSeconds + (SecondsBetweenPops * order);
        var rack = Group(
            Glow(460).At(0, 40),
            BoardArt("rack#stand"),
            BoardArt("rack#mint"),
            Icon("plus", 140).At(0, 100).Bobbing(20, 1));
        var pop = new Clip(start + PopSeconds).Scale(rack, (start, 0), (start + PopSeconds, 1, Ease.OutBack));
        return rack.With(Animator.Playing(pop));
    }

    private void BuildModel(int before, int count)
    {
        // The copy keeps the loop steady while Destroy takes children away from the model.
        foreach (var old in model.Children.ToArray())
        {
            old.Destroy();
        }

        var cells = Cells.Take(count).Select(cell => new Vector2(cell.Column, cell.Row)).ToArray();
        // The largest column and row in use. Aggregate has no seed and throws on an empty
        // sequence, so count must be at least 1.
        var last = cells.Aggregate(Vector2.Max);
        // With last at (2, 1) the model is 3 * 340 = 1020 wide and 2 * 330 = 660 high, so the fits
        // are about 0.71 and 0.94. The smaller is used, which keeps both sides inside and the
        // shape unstretched.
        var fit = ModelSize / ((last + Vector2.One) * Cell);
        model.Scaled(MathF.Min(fit.X, fit.Y));
        // The index is attached before sorting, because it decides which racks are old. Higher
        // rows are added first, so that lower ones come in front.
        foreach (var (index, cell) in cells.Index().OrderByDescending(rack => rack.Item.Y))
        {
            var place = (cell - (last / 2)) * Cell;
            model.AddChild((index < before ? OldRack(index) : NewRack(index - before)).At(place.X, place.Y - 40));
        }
    }
}
