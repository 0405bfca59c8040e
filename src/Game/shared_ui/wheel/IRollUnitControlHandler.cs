namespace Plumtail.Game.SharedUi;

/// <summary>Hears which entry stands at a wheel's centre; it sits on the wheel's own node.</summary>
public interface IRollUnitControlHandler
{
    void UpdateMidIndex(int mid);
}
