namespace Plumtail.Game.SharedUi;

/// <summary>The content of a wheel's cell; it sits on the cell's own node.</summary>
public interface IRollUnitItemHandler
{
    void ItemHide();

    /// <summary>The cell now shows this entry. The index has no bounds, and may be negative.</summary>
    void ItemShow(int index);

    /// <summary>Tells, every frame, how many degrees the cell stands from the centre slot.</summary>
    void UpdateForParentAngle(float angle);

    void UpdataUIData();
}
