namespace Plumtail.Game.DressUp;

/// <summary>A scrolling column of one part's items under the part's name. Its cells are kept, and reused by position.</summary>
public abstract class GarmentColumn<TCell> : Component where TCell : GarmentCell, new()
{
    /// <summary>What the board needs besides its cells: the heading, and the margins of the list.</summary>
    private const float BoardTrim = 96;

    protected readonly List<TCell> itemList = [];

    protected GarmentColumn() => InitScroll();

    public ScrollView curScrollRect { get; } = FittingLook.GarmentList();

    protected TextUIHelp Heading { get; } = ValueLabel(Theme.OnPlum with { Size = 38 });

    protected static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    public TCell AddItem()
    {
        itemList.Add(curScrollRect.Content.AddChild(new TCell()));
        return itemList[^1];
    }

    public void ChooseItem(int index)
    {
        foreach (var cell in itemList.Where(cell => cell.IsShow()))
        {
            cell.ChangeSelectType(cell.ItemIndex == index);
        }
    }

    public void ResetData() => curScrollRect.NormalizedPosition = 1;

    public void UpdataUIData() => itemList.ForEach(cell => cell.UpdataItemData());

    protected void StartListing(HZClothingUnitType part)
    {
        SetActive(true);
        Heading.SetText(Tables.GetUITextByKey(FittingLook.KeyOf(part)));
        itemList.ForEach(cell => cell.HideItem());
    }

    /// <summary>Ends the board under the last cell, so that a short list leaves no bare length.</summary>
    protected void FitBoard()
    {
        var cells = curScrollRect.Content.Children.Where(cell => cell.IsActive).Sum(cell => cell.Size.Y + FittingLook.CellGap);
        Node.Stretched(0, 0, 0, MathF.Max(0, Node.Parent!.Size.Y - cells - BoardTrim));
    }

    protected TCell ShowCell(int index)
    {
        var cell = index < itemList.Count ? itemList[index] : AddItem();
        cell.ShowItem();
        return cell;
    }

    private void InitScroll() => Node.Stretched().Holding(FittingLook.ListBoard(), curScrollRect);
}
