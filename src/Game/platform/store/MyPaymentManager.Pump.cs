namespace Plumtail.Game.Platform;

// A purchase can end in any scene, so what follows from it waits here until the scene can take it.
public static partial class MyPaymentManager
{
    private static Outcomes Waiting => App.Current.Single<Outcomes>();

    /// <summary>Runs every frame.</summary>
    public static void PaymentUpdate()
    {
        var waiting = Waiting;
        CreditBoughtHearts();
        if (waiting.lastAddGoldAwardCount > 0)
        {
            Player.AddGoldAwardEvent(waiting.lastAddGoldAwardCount);
            waiting.lastAddGoldAwardCount = 0;
        }

        if (waiting.lastAdSkipCount > 0)
        {
            Player.AddAdSkipEvent(waiting.lastAdSkipCount);
            waiting.lastAdSkipCount = 0;
        }

        ShowSuccess(waiting);
        ShowFailure(waiting);
    }

    // The hearts leave their cell and enter the main record in one flush, so no crash can lose or double them. While
    // the first tutorial holds that record they stay in the cell.
    private static void CreditBoughtHearts()
    {
        var data = Player.UserDatas;
        if (data.RechargeHeartCountUnit > 0
            && MyScenesControl.CurSceneType != MyScenesEnums.Login
            && !TutorialMananger.Instance.TutorialLockUserData())
        {
            Player.AddHeart(data.RechargeHeartCountUnit);
            data.RechargeHeartCountUnit = 0;
            data.SaveData();
        }
    }

    private static void ShowSuccess(Outcomes waiting)
    {
        if (waiting.waitShowPayment == MyPaymentItemType.Non)
        {
            return;
        }

        RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.PaymentFirst, true);
        if (MyScenesControl.CurSceneReadyForUI && PlayScene.Current?.Find<PaymentTipUI>() is { } notice)
        {
            var product = waiting.waitShowPayment;
            waiting.waitShowPayment = MyPaymentItemType.Non;
            notice.OpenUI((int)product);
        }
    }

    private static void ShowFailure(Outcomes waiting)
    {
        if (waiting.waitShowFailCode is not { } code || !MyScenesControl.CurSceneReadyForUI)
        {
            return;
        }

        waiting.waitShowFailCode = null;
        if (code is CanceledCode or ErrorCode)
        {
            MyUIStaticManager.OpenWordTipsUI(code == CanceledCode ? "ZFQuXiao" : "ZFShiBai");
        }
    }

    private sealed class Outcomes
    {
        public MyPaymentItemType waitShowPayment;
        public string? waitShowFailCode;
        public int lastAddGoldAwardCount;
        public int lastAdSkipCount;
    }
}
