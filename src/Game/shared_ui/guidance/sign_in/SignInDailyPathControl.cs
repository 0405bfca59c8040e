namespace Plumtail.Game.SharedUi;

/// <summary>A trail of paw prints towards the week's big gift, one lit for each day that is signed.</summary>
public sealed class SignInDailyPathControl : Component
{
    private const float Stride = 64;

    private readonly SignInDailyPathPoint[] pointList;

    public SignInDailyPathControl()
    {
        pointList = [.. Enumerable.Range(1, SignInDailyUI.DaysInWeek)
            .Select(day => new SignInDailyPathPoint(day, dailyIndex: 1).At((day - 4.5f) * Stride, day % 2 == 0 ? 6 : -6))];
        Node.Holding(Panel(Theme.Inked(Color.White, 100) with { OutlineWidth = 5 }, 530, 78))
            .Holding(pointList)
            .Holding(Icon("gift", 100).At(240, 10).Swaying(7));
    }

    /// <summary>How many days are lit.</summary>
    public int curDaily { get; private set; }

    public void SetSignDaily(int daily)
    {
        curDaily = daily;
        foreach (var point in pointList)
        {
            point.SetPathPointState(point.dailyNum <= daily ? SignInDailyPathPoint.Lit : SignInDailyPathPoint.Unlit);
        }
    }

    public void ShowSignDailyAni(int signDaily)
    {
        curDaily = signDaily;
        Array.Find(pointList, point => point.dailyNum == signDaily)?.ShowAni();
    }
}
