namespace Plumtail.Game.SharedUi;

/// <summary>
/// An endless list whose cells stand on a wheel that faces the player. A few cells are recycled as it turns. The centre
/// slot is at the node's centre.
/// </summary>
/// <param name="itemTransform">Makes a cell.</param>
public partial class RollUnitControll(Func<RollUnitItem> itemTransform) : Component
{
    private readonly List<RollUnitItem> itemList = [];
    private readonly Node itemParent = new("Cells");
    private float curAngle;

    /// <summary>The degrees between neighbouring entries.</summary>
    public float itemAngleOffset { get; init; } = 45;

    public required float rotationRadius { get; init; }

    /// <summary>Where on the circle the centre slot is: 90 at the top, 270 at the bottom.</summary>
    public float firstAngle { get; init; }

    public int showItemCount { get; init; } = 5;

    /// <summary>Whether the cells are told their angles every frame.</summary>
    public bool offsetScaling { get; init; }

    public int curMidIndex { get; private set; }

    /// <summary>Puts an entry at the centre at once.</summary>
    public void ReInitUnits(int midIndex)
    {
        // A spring that was cut short would carry the new centre off its slot.
        (isMoving, lastMoving, needMoveAngle) = (false, false, 0);
        SetAngle(-midIndex * itemAngleOffset);
        ResetItemList(midIndex, true);
        SendAngles();
    }

    public void UpdataUIData() => itemList.ForEach(static item => item.UpdataItemData());

    public RollUnitItem AddItem()
    {
        itemList.Add(itemParent.AddChild(itemTransform()));
        return itemList[^1];
    }

    /// <summary>How far an angle is from the centre slot, the short way round: from 0 to 180.</summary>
    public static float DegreesOffCentre(float angle) => MathF.Abs(MathF.IEEERemainder(angle, 360));

    protected override void OnCreate()
    {
        InitControl();
        InitItemList();
    }

    protected virtual void InitControl() => Node.Touchable().AddChild(itemParent).Position = -PointOnCircle(firstAngle);

    protected virtual void InitItemList() => SetAngle(0);

    protected override void Step(float delta)
    {
        SpringLogic(delta);
        ItemListCheck();
        CheckAngleSpeed(delta);
    }

    private void SetAngle(float angle) => itemParent.Rotation = curAngle = angle;

    private Vector2 PointOnCircle(float degrees) =>
        new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * rotationRadius;

    private int NearestIndex() => (int)MathF.Round(-curAngle / itemAngleOffset);

    private void ItemListCheck()
    {
        if (itemList.Count > 0 && NearestIndex() != curMidIndex)
        {
            ResetItemList(NearestIndex(), false);
        }

        SendAngles();
    }

    private void SendAngles()
    {
        for (var i = 0; offsetScaling && i < itemList.Count; i++)
        {
            itemList[i].Node.Send<IRollUnitItemHandler, float>(
                itemList[i].ItemAngleToParent + curAngle - firstAngle,
                static (handler, angle) => handler.UpdateForParentAngle(angle));
        }
    }

    private void ResetItemList(int midIndex, bool isInit)
    {
        if (!isInit && midIndex == curMidIndex)
        {
            return;
        }

        curMidIndex = midIndex;
        var wanted = Enumerable.Range(midIndex - (showItemCount / 2), showItemCount).ToList();
        var free = new Queue<RollUnitItem>(itemList.Where(item => !wanted.Contains(item.ItemIndex)));
        foreach (var index in wanted.Except(itemList.ConvertAll(item => item.ItemIndex)))
        {
            var item = free.TryDequeue(out var unused) ? unused : AddItem();
            item.ItemIndex = index;
            item.SetItemAngle(firstAngle + (itemAngleOffset * index));
            item.SetItemPosi(PointOnCircle(item.ItemAngleToParent));
            item.Node.Send<IRollUnitItemHandler>(handler => handler.ItemShow(index));
        }

        itemList.Find(item => item.ItemIndex == midIndex)?.Node.BringToFront();
        Node.Send<IRollUnitControlHandler>(handler => handler.UpdateMidIndex(midIndex));
    }
}
