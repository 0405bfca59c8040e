namespace Plumtail.Game.Core;

/// <summary>One item of a scrolling dialog's list.</summary>
public abstract class UIScrollViewItemBase : Component
{
    public virtual void SetItemData(int par)
    {
    }

    public virtual void UpdataItemData()
    {
    }

    public virtual void UpdataItemData(int type)
    {
    }
}
