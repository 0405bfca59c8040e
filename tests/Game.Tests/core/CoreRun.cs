/*
 * Runs the game's logic against a manual clock, an in-memory disk and a log held in memory.
 * Construction writes the save, if any, and opens an App at the title scene; PressStart then logs
 * in, and Play or Minimise moves time on. Clock, disk and log outlive each App, so Restart and
 * Crash can open a new one on what the last left behind. Disposal fails the test if errors remain
 * in the log.
 */
namespace Plumtail.Game.Tests;

/// <summary>
/// The game's managers with no screens, on a clock that the test moves. The cats and the constants are small fixed ones, so
/// that these tests hold however the shipped game is balanced.
/// </summary>
internal sealed class CoreRun : IDisposable
{
    private const double FrameSeconds = 0.05;

    private const string Cats = """
        eid,MaoMing,MiaoJinBi,MaiRuJia,JieSuoQianZhiID,JieSuoJiangLiFuZhuang,JieSuoJiangLi,TeShuMaoXiangXianZhi,ShouCiJieSuoJiangLiLeixing,ShouCiJieSuoJiangLiShuLiang,FuZhuangJiangLiID,Pronoun
        1,,2,100,1,,,1,0,0,0,she
        2,,5,200,9,,,1,0,0,0,she
        8,,1000,900,-1,,,3,0,0,0,she
        50,,1e17,1e21,50,,,40,0,0,0,she
        """;

    private const string Constants = """
        {
          "zhangJiaXiShu": 1.1, "doubleGoldTime": 60, "autoCompoundTime": 60,
          "liXianShouYiZuiXiaoShiChang": 300, "liXianShouYiZuiDaShiChang": 7200,
          "lookADCatLevelAddMin": 1, "lookADCatLevelAddMax": 3,
          "xingXingJieSuoLv": 8, "xingXingGaiLv": "0.6,1,0.9,2,1", "aiXinZhuanPanJiangLi": "1.5,x,,20", "goldAwardPool": "",
          "aiXinXiangZiJieSuoLv": 8, "aiXinXiangZiGaiLv": 250, "teShuMaoXiangJieSuoLv": 9, "teShuMaoXiangGaiLv": 999,
          "boHeMaoXiangJieSuoLv": 1, "boHeMaoXiangGaiLv": 999
        }
        """;

    /// <summary>
    /// Kept because each opening loads the tables afresh and has to apply the test's changes again.
    /// </summary>
    private readonly Action<MyJsonConfigManager>? changeTables;
    private readonly MemorySink log = new();
    private LoginSceneManager login = null!;

    /// <summary>Opens the game as far as the title screen.</summary>
    public CoreRun(SaveSetup? save, Action<MyJsonConfigManager>? changeTables = null)
    {
        this.changeTables = changeTables;
        // Has to come before Open, so that the new App finds the save in its store.
        save?.WriteTo(new KeyValueStore(Disk), Clock.Now);
        Open();
    }

    public ManualClock Clock { get; } = new();

    public MemorySaveTarget Disk { get; } = new();

    public App App { get; private set; } = null!;

    public MyGameDataManager Player => MyGameDataManager.Instance;

    public UserGameDataControl Data => Player.UserDatas;

    public float Coins => Player.GetCoinCount();

    public CoreRun PressStart(MyScenesEnums scene = MyScenesEnums.HeCheng)
    {
        login.TouchButLogin();
        App.RunFrame();
        MyScenesControl.CurSceneType = scene;
        return this;
    }

    public void Play(double seconds)
    {
        // Rounds to whole frames: 0.12 seconds is 2.4 frames and runs 2, where the bare quotient
        // would let a third through.
        for (var frame = 0; frame < Math.Round(seconds / FrameSeconds); frame++)
        {
            Clock.Advance(FrameSeconds);
            App.RunFrame();
        }
    }

    public void Minimise(double seconds)
    {
        App.Pause();
        // Time passes here in one step with no frame run, unlike in Play.
        Clock.Advance(seconds);
        App.Resume();
    }

    public CoreRun Restart(double secondsLater = 0)
    {
        App.Quit();
        return Crash(secondsLater);
    }

    /// <summary>Opens the game again with only what had been flushed.</summary>
    public CoreRun Crash(double secondsLater = 0)
    {
        // The old App goes before the new one is made, because the managers are reached through
        // static instances.
        App.Dispose();
        Clock.Advance(secondsLater);
        Open();
        return this;
    }

    /// <summary>The errors logged so far. Any that a test does not take fail it.</summary>
    public string[] TakeErrors()
    {
        // Copied into an array before the lines are cleared. Clearing drops the other log lines
        // too, not only the errors.
        string[] errors = [.. log.Errors.Select(line => line[Log.ErrorPrefix.Length..])];
        log.Lines.Clear();
        return errors;
    }

    public void Dispose()
    {
        // Disposed before the check, so that errors logged while closing count as well.
        App.Dispose();
        Assert.Empty(log.Errors);
    }

    private void Open()
    {
        App = new App(new AppHost { Clock = Clock, Store = new KeyValueStore(Disk), LogSink = log });
        var tables = MyJsonConfigManager.Instance;
        // The order matters: InitData comes first, the small cats and constants are loaded after
        // it, and the test's own changes come last so that they win.
        tables.InitData();
        tables.heChengMao.Load("cats", Cats);
        tables.gameConst.Load("constants", Constants);
        changeTables?.Invoke(tables);

        App.Scenes.RegisterScene(MyScenesControl.LoadingScene, _ => { });
        App.Scenes.RegisterScene(MyScenesControl.LoginScene, root =>
        {
            root.AddChild(new MyGamePubManager());
            login = root.AddChild(new LoginSceneManager());
        });
        App.Scenes.Load(MyScenesControl.LoginScene);
        App.RunFrame();
    }
}
