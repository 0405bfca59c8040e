namespace Plumtail.Game.SharedUi;

/// <summary>A little cheer that pops up when something was bought or received.</summary>
public sealed partial class ImageTipsUI : UIViewBase
{
    public const int UpgradeBought = 1;
    public const int GarmentReceived = 2;
    public const int RewardClaimed = 3;

    protected override void UINeedShow()
    {
        base.UINeedShow();
        RemoveBack();
        for (var i = 0; i < imgTipNode.Length; i++)
        {
            imgTipNode[i].SetActive(paramData == i + 1);
        }

        if (paramData < 1 || paramData > imgTipNode.Length)
        {
            Log.Error("提示异常  " + paramData);
        }
    }
}
