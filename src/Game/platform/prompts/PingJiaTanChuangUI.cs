/*
 * Takes a star rating and acts on it when it is sent. TouchButStar stores and draws the choice,
 * and TouchButToStore closes the prompt, records that a rating was given, whatever its height, and
 * then opens the store page or the thank-you.
 */
namespace Plumtail.Game.Platform;

/// <summary>
/// The rating prompt (ping jia tan chuang). Four or five stars lead to the store's page; fewer get a thank-you.
/// </summary>
public sealed partial class PingJiaTanChuangUI : UIViewBase
{
    private const int StarCount = 5;
    private const int FewestStarsForStore = 4;

    /// <summary>
    /// Keeps its value between openings. UINeedShow clears only the drawn stars, but the working
    /// send button appears only after a new choice has replaced it.
    /// </summary>
    private int curChooseStar;

    public void TouchButStar(int count)
    {
        // The count is used as an index into starList below, so it must lie between 1 and 5.
        if (count is < 1 or > StarCount)
        {
            Log.Error($"star count error : {count}");
            return;
        }

        curChooseStar = count;
        ShowStars(count);
        starList[count - 1].Bump(1.3f);
        if (count >= FewestStarsForStore)
        {
            cat.Play("happy", loop: false).Queue("idle");
        }
    }

    public void TouchButToStore()
    {
        TouchCloseBut();
        MyGameDataManager.Instance.SetPingJia(true);
        if (curChooseStar >= FewestStarsForStore)
        {
            MyPlatformManager.OpenURL(MyGameConstData.URL_appraise);
        }
        else
        {
            MyUIStaticManager.OpenWordTipsUI("TiJiao");
        }
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        ShowStars(0);
    }

    private void ShowStars(int count)
    {
        butKeDian.SetActive(count > 0);
        butBuKeDian.SetActive(count == 0);
        foreach (var (index, star) in starList.Index())
        {
            // A count of 3 lights indexes 0 to 2, and 0 lights none.
            star.SetActive(index < count);
        }
    }
}
