namespace Plumtail.Game.SharedUi;

/// <summary>One cell of a wheel: which entry it shows, and where on the circle it stands.</summary>
public class RollUnitItem : Component
{
    private int itemAngle;

    /// <summary>The cell's own turn on top of its place on the circle; -90 stands it upright at the top.</summary>
    public int offsetAngle { get; init; }

    public int ItemIndex { get; set; }

    public float ItemAngleToParent { get; private set; }

    public virtual void SetItemData(int index)
    {
    }

    public void UpdataItemData() => Node.Send<IRollUnitItemHandler>(static handler => handler.UpdataUIData());

    public void SetItemAngle(float angle)
    {
        ItemAngleToParent = angle;
        Node.Rotation = itemAngle = (int)(offsetAngle + angle);
    }

    public int GetItemAngle() => itemAngle;

    public void SetItemPosi(Vector2 position) => Node.Position = position;

    public Vector2 GetItemPosi() => Node.Position;
}
