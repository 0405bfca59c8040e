namespace Plumtail.Game.Merge;

/// <summary>Tells the player that the board has grown, with a little plan of it on which the new racks pop up.</summary>
public sealed class HCNewCatTreeUI : UIViewBase
{
    private const int CheeringCat = 5;
    private const float PlanSize = 440;
    private const float PopSeconds = 0.35f;

    private readonly Node plan = Group();
    private readonly Skeleton spi = Cat(CheeringCat);
    private readonly TextUIHelp rackCount;

    public HCNewCatTreeUI()
        : base(UIViewTypeEnum.HCNewCatTree) =>
        Dialog("NewRacksTitle", size: (920, 1160), onClose: null,
            Showcase(780, 560,
                plan.At(-125, 16),
                FloorShadow(230).At(255, -200),
                spi.Scaled(0.85f).At(255, -200)).At(0, 175),
            NamePlate(480, rackCount = FormatLabel("NewRacksCount", Theme.OnPlum, 420)).At(0, -108),
            Label("NewRacksHint", Theme.Body, 760, 2).At(0, -236),
            GreenButton("NewRacksOk", TouchConfirmBut, 460).At(0, -404),
            Confetti().At(0, 220));

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        var rows = MyJsonConfigManager.Instance.maoJiaShengJi.Rows;
        var step = Array.FindIndex(rows, row => row.GeZiTuBiaoMing == paramData);
        if (step >= 0 && !isOpenTemp)
        {
            var before = step > 0 ? rows[step - 1].GeZiID + 1 : MyJsonConfigManager.StartingRacks;
            DrawPlan(before, rows[step].GeZiID + 1);
            rackCount.SetSplitText(rows[step].GeZiID + 1);
            spi.Play("happy", loop: false).Queue("idle");
        }
    }

    private void DrawPlan(int before, int count)
    {
        foreach (var old in plan.Children.ToArray())
        {
            old.Destroy();
        }

        var columns = (int)MathF.Sqrt(count);
        var lines = (count + columns - 1) / columns;
        var (width, height) = (PlanSize / columns, PlanSize / lines);
        for (var i = 0; i < count; i++)
        {
            var isNew = i >= before;
            var rack = Icon(Picture.Load(isNew ? "popups/cushion#new" : "popups/cushion#old"), width)
                .At(((i % columns) - ((columns - 1) / 2f)) * width, ((i / columns) - ((lines - 1) / 2f)) * height);
            if (isNew)
            {
                var start = StockAnimations.OpenSeconds + (0.08f * (i - before));
                rack.With(Animator.Playing(new Clip(start + PopSeconds).Scale(rack, (start, 0), (start + PopSeconds, 1, Ease.OutBack))));
            }

            plan.AddChild(rack);
        }
    }
}
