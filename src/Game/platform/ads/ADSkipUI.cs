using System.Globalization;

namespace Plumtail.Game.Platform;

/// <summary>Offers to spend an ad-skip ticket instead of watching a video. Any answer but yes means the video.</summary>
public sealed partial class ADSkipUI : UIViewBase
{
    public override void BackCloseUI() => TouchCancelBut();

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        adSkipNumText.SetText(MyGameDataManager.Instance.GetAdSkipCount().ToString(CultureInfo.InvariantCulture));
    }
}
