namespace Plumtail.Game.Merge;

/// <summary>A dialog that lists every cat of the game, over a boost for a video.</summary>
public abstract class CatListUI : UIScrollViewBase
{
    /// <param name="content">The column or grid that the items go into.</param>
    protected CatListUI(UIViewTypeEnum type, string title, Node content, Func<UIScrollViewItemBase> template, VideoBoost boost)
        : base(type)
    {
        Dialog(title, size: (990, 1580), onClose: TouchCloseBut,
            Panel(Theme.Tray with { Radius = 26 }, 884, 1110).At(0, 100).Holding(curScrollRect = Scroller(872, 1096, content)),
            Boost = new BoostStrip(boost, TouchButLookAd).At(0, -594)).At(0, DialogFrame.BelowCounters);
        InitScroll(template);
    }

    protected BoostStrip Boost { get; }

    public void TouchButLookAd() => Boost.PlayVideo(CountVideoPress);

    public bool UpdateRemainTime() => Boost.UpdateRemainTime();

    protected override void OnCreate()
    {
        for (var catLv = 1; catLv <= MyJsonConfigManager.Instance.gameConst.MaxAssetCatLevel; catLv++)
        {
            AddItemCat(catLv);
        }
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
    }

    private void AddItemCat(int catLv) => AddItem()?.Named($"Cat{catLv}").SetItemData(catLv);
}
