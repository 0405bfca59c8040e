namespace Plumtail.Engine.Graphics;

/// <summary>
/// The atlas's rules for its pages: when they are packed again, which of the pages let go are kept, when a spare one is made,
/// how large each one is, which pictures are too large for them and when those pictures' own textures are freed. It is told
/// each frame's facts and answers what the atlas is to do, remembering of the frames before only what the rules need. A
/// driver can take a frame's worth of time to make a page, so most rules are about when.
/// </summary>
internal sealed class PagePolicy
{
    /// <summary>The side of a set's first page, which holds what a scene shows at its start.</summary>
    public const int FirstSide = 2048;

    /// <summary>
    /// The side of the pages after it, which hold what the scene's dialogs bring, a little at a time: half the side, so a quarter
    /// of the pixels, as a driver can take a frame's worth of time to make a large one.
    /// </summary>
    public const int LaterSide = FirstSide / 2;

    /// <summary>How many draw calls a screen should need at most: pages that come to take more are packed again.</summary>
    internal const int MostDrawCalls = 30;

    private const int MostSparePages = 2;

    // Of the pages that textures let go, so many are kept for the next ones to take.
    private const int MostKept = 3;

    // A picture of more pixels than this, or wider or taller than a later page, has a texture of its own.
    private const int MostSharedPixels = 640 * 320;

    // Every so many frames, the large pictures that have gone unused for a few seconds are freed.
    private const int FramesBetweenSweeps = 60;
    private const int FramesKeptUnused = 300;

    /// <summary>
    /// How many frames a page that is due waits for one that shows nothing new to be made in: it goes ahead in the frame that
    /// many after the first that it was due in, half a second later.
    /// </summary>
    internal const int FramesAPageMayWait = 30;

    // The pages and draw calls of the first frame that the fresh pages held all that the scene shows.
    private (int Pages, int DrawCalls)? fresh;

    // Since when the pages have been due to be packed again, and whether they just were, in a frame that drew nothing since.
    private long? packingDueSince;
    private bool isFreshlyPacked;

    // Since when an upload has waited for a fresh page.
    private long? pageWantedSince;

    /// <summary>The side of a set's page, counted from its first.</summary>
    public static int SideOfPage(int index) => index == 0 ? FirstSide : LaterSide;

    /// <summary>Whether a picture of so many pixels has a texture of its own rather than a place on a page.</summary>
    public static bool IsLarge(int width, int height) => width * height > MostSharedPixels || Math.Max(width, height) > LaterSide;

    /// <summary>Whether a page let go is kept for the next textures, with so many kept already, or destroyed.</summary>
    public static bool Keeps(int kept) => kept < MostKept;

    /// <summary>
    /// Of the pages kept from the last textures, in the order they were given back, the one that stays when the rest are let
    /// go: the last first page, which the next packing starts on, as that page takes longest to make. -1 if none.
    /// </summary>
    public static int SparedFromKept<TPage>(IReadOnlyList<TPage> kept, Func<TPage, int> sideOf)
    {
        for (var index = kept.Count - 1; index >= 0; index--)
        {
            if (sideOf(kept[index]) == FirstSide)
            {
                return index;
            }
        }

        return -1;
    }

    /// <summary>
    /// In a frame that sweeps, the frame before which a large picture last shown is freed, with its own texture; null in the
    /// frames between sweeps.
    /// </summary>
    public static long? SweepsUnusedSince(long frame) => frame % FramesBetweenSweeps == 0 ? frame - FramesKeptUnused : null;

    /// <summary>
    /// Forgets the pages, which the atlas has started afresh, for a new scene or a new density, and any page wanted for the old
    /// ones: the fresh ones make their first page when it is first needed.
    /// </summary>
    public void Restart() => (fresh, packingDueSince, pageWantedSince) = (null, null, null);

    /// <summary>What to do before a frame is drawn.</summary>
    public PageDecision AtStart(FrameStart facts)
    {
        // Until the fresh pages' first frame has ordered what is in sight, the old ones are all there is to show.
        if (facts.IsPainting || isFreshlyPacked)
        {
            isFreshlyPacked = false;
            return default;
        }

        if (facts.IsPrefetching)
        {
            // The pages are counted once what is hidden has been painted too.
            fresh = null;
            return new(LetOldGo: true);
        }

        // The fresh textures hold all that the scene shows, on so many pages in so many calls. The pages that they have not taken
        // from the last ones are kept for the spare pages to come, as making one can take longer than a frame under a software
        // driver.
        var isSettled = fresh is null;
        var (pagesWhenFresh, callsWhenFresh) = fresh ??= (facts.Pages, facts.DrawCalls);

        // Pages fill up with what was shown once, and what is in sight ends up scattered over them, which breaks the batches.
        // They are packed again in a frame that shows nothing new, as that makes a page, unless none comes for a while.
        var isScattered = facts.DrawCalls > MostDrawCalls && (facts.Pages > pagesWhenFresh || callsWhenFresh <= MostDrawCalls);
        var isDue = isScattered || facts.Pages - pagesWhenFresh > MostSparePages;
        packingDueSince = isDue ? packingDueSince ?? facts.Frame : null;

        // The pages kept for the next scene are worth their memory only while this one may still want a page: until it holds an
        // empty one of its own, or packs its pages again, which takes the kept ones first. One first page is kept all the same,
        // for the next packing to start on, as that page takes longest to make.
        var isLettingKeptGo = facts.HasEmptyPage && !isDue;

        // Patient frames may make a page in any of them.
        var isPacked = facts.IsPatient ? isDue : packingDueSince is { } since && HasWaitedEnough(since, facts.Frame);
        if (isPacked)
        {
            Restart();
        }

        return new(LetOldGo: true, IsSettled: isSettled, LetKeptGo: isLettingKeptGo, PackAgain: isPacked);
    }

    /// <summary>
    /// What to do once a frame is drawn. Making a page is left to a frame that shows what the last one did and brought in no
    /// art: one that opens a dialog has enough to do. Such a frame packs the pages again if they are due, making the first
    /// fresh page, or makes the next page before it is needed.
    /// </summary>
    public PageDecision AtEnd(FrameEnd facts)
    {
        if (facts.IsWhole || !facts.ShowsWhatLastDid || facts.HasTakenArt)
        {
            return default;
        }

        if (packingDueSince is not null && !facts.IsPainting)
        {
            Restart();
            isFreshlyPacked = true;
            return new(PackAgain: true, MakePage: true);
        }

        // While the old pages are on show, they are soon let go, and the next spare page is one of them.
        var isWanted = pageWantedSince is not null;
        if (facts.IsShowingOld && !isWanted)
        {
            return default;
        }

        // An empty page holds as much memory as a full one, and the last page's other half has room for what the next frames
        // bring, unless a painting is already waiting for a page.
        if (facts.HasEmptyPage)
        {
            pageWantedSince = null;
            return default;
        }

        if (!isWanted && (facts.Pages == 0 || facts.LastPageFill < 0.5f))
        {
            return default;
        }

        pageWantedSince = null;
        return new(MakePage: true);
    }

    /// <summary>
    /// Whether a painting that needs a fresh page may have one made for it now. It waits for a frame that shows nothing new,
    /// which makes the page ahead, or for half a second.
    /// </summary>
    public bool MayMakePage(long frame) => HasWaitedEnough(pageWantedSince ??= frame, frame);

    /// <summary>A page was made for a painting that needed one.</summary>
    public void PageMade() => pageWantedSince = null;

    private static bool HasWaitedEnough(long since, long frame) => frame - since >= FramesAPageMayWait;
}

/// <summary>What the atlas knows before a frame is drawn.</summary>
/// <param name="DrawCalls">How many draw calls the last frame took.</param>
/// <param name="Pages">How many pages the textures have.</param>
/// <param name="HasEmptyPage">Whether a page has been made ahead and nothing has been put on it yet.</param>
/// <param name="IsPainting">Whether paintings are still with the workers or waiting to be uploaded.</param>
/// <param name="IsPrefetching">Whether the scene's hidden dialogs are still being ordered.</param>
/// <param name="IsPatient">Whether the frames may take as long as they need, so that pages can be made in any of them.</param>
internal readonly record struct FrameStart(
    long Frame, int DrawCalls, int Pages, bool HasEmptyPage, bool IsPainting, bool IsPrefetching, bool IsPatient);

/// <summary>What the atlas knows once a frame is drawn.</summary>
/// <param name="IsWhole">Whether the frame had to hold everything, however long it took.</param>
/// <param name="ShowsWhatLastDid">Whether it drew as much as the frame before.</param>
/// <param name="HasTakenArt">Whether it painted or uploaded anything.</param>
/// <param name="IsShowingOld">Whether the textures from before the last fresh start are still on show.</param>
/// <param name="LastPageFill">How much of the last page's height its shelves take, from 0 to 1.</param>
internal readonly record struct FrameEnd(
    bool IsWhole, bool ShowsWhatLastDid, bool HasTakenArt, bool IsPainting, bool IsShowingOld, int Pages, bool HasEmptyPage,
    float LastPageFill);

/// <summary>What the atlas is to do about its pages, in this order.</summary>
/// <param name="LetOldGo">Let go of the textures from before the last fresh start.</param>
/// <param name="IsSettled">Count that fresh textures came to hold all that the scene shows.</param>
/// <param name="LetKeptGo">Let go of the pages kept from the last textures, but for one first page.</param>
/// <param name="PackAgain">Start on fresh pages, keeping the large pictures' own textures.</param>
/// <param name="MakePage">Make the next page before it is needed.</param>
internal readonly record struct PageDecision(
    bool LetOldGo = false, bool IsSettled = false, bool LetKeptGo = false, bool PackAgain = false, bool MakePage = false);
