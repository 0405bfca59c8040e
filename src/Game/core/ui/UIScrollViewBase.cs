namespace Plumtail.Game.Core;

/// <summary>The base of the dialogs that hold a scrolling list, whose items are made once and kept.</summary>
public abstract class UIScrollViewBase(UIViewTypeEnum type) : UIViewBase(type)
{
    protected readonly List<UIScrollViewItemBase> itemList = [];
    protected ScrollView? curScrollRect;
    private Func<UIScrollViewItemBase>? itemTransform;

    public override void UpdataUIData() => itemList.ForEach(item => item.UpdataItemData());

    public override void UpdataUIData(int type) => itemList.ForEach(item => item.UpdataItemData(type));

    /// <summary>1 is the top and 0 the bottom.</summary>
    public void SetverticalNormalizedPosition(float pos) => curScrollRect?.NormalizedPosition = pos;

    /// <summary>Takes the template that the items are made from.</summary>
    protected void InitScroll(Func<UIScrollViewItemBase> template) => itemTransform = HasScrollView() ? template : null;

    protected UIScrollViewItemBase? AddItem()
    {
        if (!HasScrollView() || itemTransform is null)
        {
            return null;
        }

        itemList.Add(curScrollRect!.Content.AddChild(itemTransform()));
        return itemList[^1];
    }

    protected override void ResetData() => SetverticalNormalizedPosition(1);

    protected override void UINeedShow()
    {
        base.UINeedShow();
        ResetData();
        UpdataUIData();
    }

    private bool HasScrollView()
    {
        if (curScrollRect is null)
        {
            Log.Error("UIScrollViewBase curScrollRect is null");
        }

        return curScrollRect is not null;
    }
}
