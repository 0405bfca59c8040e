/*
 * Lays out the reward window and sets its opening timing, while the other half of the class
 * decides what it shows. The constructor builds a tile for each pending prize and hands the frame
 * a clip that stays invisible for the splash delay and then pops open. For each showing, ShowForm
 * fills pShowRewardTransArr and ArrangeRewards then places those tiles, so the list must be
 * complete before that call.
 */
namespace Plumtail.Game.MiniGames;

public sealed partial class MiniJumpRewardForm
{
    private const float Width = 940;
    private const float HeightWithOneRow = 1090;
    private const float TileSpacing = 250;
    private const float RowSpacing = 240;
    private const float RewardScale = 0.84f;
    private const int MostInOneRow = 4;
    private const int FirstOfTwoRows = 3;

    // The form holds back for so long, to let the player see the splash.
    private const float SplashSeconds = 0.65f;

    /// <summary>
    /// Built once, before the constructor body, from the prizes pending at that moment. Two prizes
    /// of one currency would make ToDictionary throw, and a currency that is missing here would
    /// make the lookup in ShowForm throw.
    /// </summary>
    private readonly Dictionary<MoneyTypeEnum, RewardTile> tiles =
        Jump.PendingReward.ToDictionary(prize => prize.Currency, prize => new RewardTile(prize.Currency, 220));

    private readonly List<Node> pShowRewardTransArr = [];
    private readonly DialogFrame frame;
    private readonly TextUIHelp pTextScroe;
    private readonly TextUIHelp consolation;
    private readonly PillButton pBtnBack;
    private readonly MiniJumpPlayButtons playButtons;
    private readonly ParticleEmitter confetti;

    public MiniJumpRewardForm(MiniGameJump page)
        : base(page)
    {
        frame = new DialogFrame("JumpResultTitle", Width, HeightWithOneRow, null,
        [
            Showcase(800, 400,
                FloorShadow(320).At(-190, -152),
                new Skeleton("jump-cat", "jump/cat").Play("cheer").Scaled(1.2f).At(-190, -152),
                NamePlate(260, Label("JumpScore", Theme.OnPlum, 220)).At(180, 104),
                pTextScroe = ValueLabel(Theme.Outlined with { Size = 180, OutlineWidth = 0.08f }, 380).At(180, -50))
                .At(Anchor.Top, 0, -340),
            Group(tiles.Values).Scaled(RewardScale).At(Anchor.Top, 0, -680),
            consolation = Label("JumpNoReward", Theme.Body, 740, 3).At(Anchor.Top, 0, -680),
            Row(28,
                pBtnBack = PrimaryButton("Collect", OnBtnBackClick, 350),
                playButtons = new MiniJumpPlayButtons("JumpAgain", OnBtnOnceAgainClick, OnBtnVideoOnceAgainClick, 430, 132))
                .At(Anchor.Bottom, 0, 165),
            confetti = Confetti().At(0, 260),
        ]);
        // The clip spans the splash delay and the opening, so its key times count from the start
        // of the delay: alpha is 0 until 0.65 s and reaches 1 at 0.77 s.
        const float OpenAt = SplashSeconds + StockAnimations.OpenSeconds;
        Frame(frame.At(0, -40), new Clip(OpenAt)
            .Alpha(Node, (SplashSeconds, 0), (SplashSeconds + 0.12f, 1))
            .Scale(frame, (SplashSeconds, 0.78f), (OpenAt, 1, Ease.OutBack))
            .Call(SplashSeconds, Celebrate)
            .Event(OpenAt, StockAnimations.OpenedEvent));
    }

    private void ArrangeRewards()
    {
        var count = pShowRewardTransArr.Count;
        // Up to four tiles share a row; from five on, three go on top and the rest below. Five
        // give rows of 3 and 2, while four leave the second slice empty.
        var inFirstRow = count <= MostInOneRow ? count : FirstOfTwoRows;
        PlaceRow(pShowRewardTransArr[..inFirstRow], 0);
        PlaceRow(pShowRewardTransArr[inFirstRow..], -RowSpacing);
        // Tiles sit in a group scaled by 0.84, so a second row adds 240 * 0.84 = 201.6 to the
        // frame, not 240.
        frame.Sized(Width, HeightWithOneRow + (count > inFirstRow ? RowSpacing * RewardScale : 0));
        consolation.SetActive(count == 0);
        // Off until Celebrate turns it on, when the splash delay has passed.
        confetti.SetActive(false);
        pBtnBack.Caption.key = count > 0 ? "Collect" : "LeaveYes";
        pBtnBack.Caption.SetText(MyJsonConfigManager.Instance.GetUITextByKey(pBtnBack.Caption.key));
    }

    private static void PlaceRow(List<Node> row, float y)
    {
        foreach (var (index, tile) in row.Index())
        {
            // Centres the row on x = 0: three tiles land at -250, 0 and 250, four at -375, -125,
            // 125 and 375.
            tile.At((index - ((row.Count - 1) / 2f)) * TileSpacing, y);
        }
    }
}
