namespace Plumtail.Game.SharedUi;

/// <summary>A little cheer that pops up when something was bought or received.</summary>
public sealed partial class ImageTipsUI : UIViewBase
{
    public const int UpgradeBought = 1;
    /// <summary>Opened with the garment's id as the second parameter, the tip shows that garment.</summary>
    public const int GarmentReceived = 2;
    public const int RewardClaimed = 3;

    private Node? about;

    /// <summary>Opens a tip over the thing that it is about, such as the card that was just upgraded.</summary>
    public void OpenOver(Node thing, int type, int param2 = 0)
    {
        about = thing;
        OpenUI(type, param2);
    }

    /// <summary>Shows one of several tips, counted from 1, and hides the others.</summary>
    public static void ShowNumbered(Node[] tips, int number)
    {
        for (var i = 0; i < tips.Length; i++)
        {
            tips[i].SetActive(number == i + 1);
        }

        if (number < 1 || number > tips.Length)
        {
            Log.Error("提示异常  " + number);
        }
    }

    protected override void UINeedShow()
    {
        base.UINeedShow();
        RemoveBack();
        ShowNumbered(imgTipNode, paramData);
        cheers.LocalPosition = about is { } thing && cheers.Parent is { } parent
            ? parent.ToLocal(thing.WorldRect.Center) + OverCard
            : Home;
        about = null;
        garmentPicture.Picture = (param2Data > 0 ? Icons.Garment(param2Data) : null) ?? Dress;
    }
}
