namespace Plumtail.Game.Merge;

// The countdown to the next box, and the boxes that are owed for time away.
public sealed partial class HeChengGameManager
{
    // Between two boxes' drops, when several come at once.
    private const float SecondsBetweenDrops = 0.15f;

    private float creatBoxClickTime;
    private int creatBoxClickTimeLv;
    private double nextDropAt;

    /// <summary>The seconds counted towards the next box.</summary>
    public float curCreateMaoMiTime { get; private set; }

    /// <summary>The countdown is held because no rack is free.</summary>
    public bool isCreateMaoMiFull { get; private set; }

    /// <summary>The seconds that a tap on the gauge is worth.</summary>
    public float touchAddCreateMMTime { get; private set; } = 1;

    public bool IsCreateMaoMiFull() => isCreateMaoMiFull;

    public float GetCreateMaoMiPercen() => Math.Clamp(curCreateMaoMiTime / GetCurMaxCreateMaoMiTime(), 0, 1);

    public float GetCreateMaoMiRemainTime() => MathF.Max(GetCurMaxCreateMaoMiTime() - curCreateMaoMiTime, 0);

    /// <summary>The seconds from one box to the next.</summary>
    public float GetCurMaxCreateMaoMiTime()
    {
        if (creatBoxClickTime <= 0 || creatBoxClickTimeLv != Player.GetClickTimeLevel())
        {
            creatBoxClickTimeLv = Player.GetClickTimeLevel();
            creatBoxClickTime = (Tables.GetClickTimeItem(creatBoxClickTimeLv) ?? Tables.clickTimeUpgrade.Rows[^1]).ClickTime;
        }

        if (isCreateCageSpeedUp)
        {
            return Tuning.CatCreateSpeedUpNewTime;
        }

        return Tutorial.IsFastCreateMaoMiTime() ? Tuning.CatCreateSpeedUpTutorial : creatBoxClickTime;
    }

    public bool ToucAddCreateMaoMiTime() => AddCreateMaoMiTime(touchAddCreateMMTime);

    /// <summary>The seconds that a box arriving now waits before it drops in, so that boxes arriving together take turns.</summary>
    public float TakeTurnToDropIn()
    {
        var now = Time.SinceStart;
        var start = Math.Max(now, nextDropAt);
        nextDropAt = start + SecondsBetweenDrops;
        return (float)(start - now);
    }

    /// <returns>False if the board is full.</returns>
    public bool AddCreateMaoMiTime(float dt)
    {
        isCreateMaoMiFull = !IsHaveEmptyMaoJia();
        if (isCreateMaoMiFull)
        {
            return false;
        }

        curCreateMaoMiTime += dt;
        if (curCreateMaoMiTime >= GetCurMaxCreateMaoMiTime())
        {
            curCreateMaoMiTime = 0;
            CreateSomeBox(GetEmptyMaoJiaIndex(isRandom: true));
            CheckCreateCageSpeedUP();
            Player.UserDatas.NewestBoxTime = TimeUtil.CurrentTimeMillis();
        }

        return true;
    }

    private void CreateSomeBox(int rackIndex)
    {
        if (Player.CanBuildBoHeBox())
        {
            ShowHCSprite(1, HeChengSpriteTypeEnum.BoHeBox, rackIndex);
        }
        else if (Player.CanBuildTreasureBox())
        {
            ShowHCSprite(1, HeChengSpriteTypeEnum.TreasureBox, rackIndex);
        }
        else
        {
            ShowHCSprite(Player.GetBuildCatBoxLevel(), HeChengSpriteTypeEnum.BaseCage, rackIndex);
        }

        Ui.mainBottomUI.ShowBuildMaoMiEffect();
    }

    private void CheckCreateBox()
    {
        if (!Player.TutorialEnd())
        {
            return;
        }

        var (last, now) = (Player.UserDatas.NewestBoxTime, TimeUtil.CurrentTimeMillis());
        Player.UserDatas.NewestBoxTime = now;
        if (last <= 0)
        {
            return;
        }

        var period = GetCurMaxCreateMaoMiTime();
        CheckCreateCageSpeedUP();
        for (float owed = (now - last) / TimeUtil.MillisPerSecond; owed >= period && IsHaveEmptyMaoJia(); owed -= period)
        {
            CreateSomeBox(GetEmptyMaoJiaIndex(isRandom: false));
        }
    }
}
