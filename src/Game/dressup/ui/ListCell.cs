namespace Plumtail.Game.DressUp;

/// <summary>A cell, a tab or a card that its list keeps, and hides while it is not needed.</summary>
public abstract class ListCell : Component
{
    public int ItemIndex { get; protected set; }

    public void ShowItem() => SetActive(true);

    public void HideItem() => SetActive(false);

    public bool IsShow() => Node.IsActive;

    /// <summary>Catches up with what the player owns now, if the cell shows any of that.</summary>
    public virtual void UpdataItemData()
    {
    }
}
