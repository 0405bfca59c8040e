namespace Plumtail.Game.Core;

/// <summary>The open cat-box upgrade panel, as the player data sees it: something to redraw when the box level rises.</summary>
public interface ICatBoxUpgradePanel
{
    void RefreshUIShow();
}
