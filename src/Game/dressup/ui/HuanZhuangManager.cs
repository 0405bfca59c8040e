namespace Plumtail.Game.DressUp;

/// <summary>The root of the dress-up scene (HuanZhuang), through which everything else reaches its parts.</summary>
public sealed class HuanZhuangManager : Component
{
    public HuanZhuangManager() =>
        Node.Holding(cameraCont = new HZCameraControl(), gameManager = new HZGameManager(),
            uiManager = new HZUIManager(cameraCont.curCame));

    public static HuanZhuangManager? Instance => App.Current.Find<HuanZhuangManager>();

    /// <summary>The root, for the scene's own parts, which never run without it.</summary>
    public static HuanZhuangManager Current => App.Current.Require<HuanZhuangManager>();

    public HZGameManager gameManager { get; }

    public HZUIManager uiManager { get; }

    public HZCameraControl cameraCont { get; }

    public HZAssetHolder hZAssetSObj { get; } = new();

    protected override void OnCreate()
    {
        MyScenesControl.CurSceneType = MyScenesEnums.HuanZhuang;
        App.Current.Register(this);
        MyGameStateManager.Instance.IsWaitPayment = false;
    }
}
