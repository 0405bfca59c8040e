using System.Globalization;

namespace Plumtail.Game.MiniGames;

/// <summary>What shows over a running game: the score, the best score so far, and a hint until the first touch.</summary>
public sealed class MiniJumpInGameForm : Component
{
    private const int PointsPerBanner = 50;
    private const string ScoreAnim = "MiniJumpScoreAnim";
    private const float ScoreSwell = 1.35f;

    private readonly TextUIHelp pTextCurScore;
    private readonly TextUIHelp pTextBestScore;
    private readonly Node pGameTip;
    private readonly Animator pScoreAnim;

    public MiniJumpInGameForm()
    {
        var sparkles = new ParticleEmitter(new ParticleStyle(Icons.Named("sparkle"))
        {
            Colors = [Color.White, Theme.Butter],
            Size = (34, 64),
            Speed = (350, 700),
            Drag = 3,
        });
        Node.Stretched().Holding(
            Group(
                sparkles,
                pTextCurScore = ValueLabel(Theme.Outlined with { Size = 190, OutlineWidth = 0.08f }, 600).Named("Score"),
                Panel(Theme.PlumPill, 340, 84).At(0, -140).Holding(Row(
                    20,
                    Icon("trophy", 56),
                    Label("JumpBest", Theme.OnPlum with { Size = 40 }),
                    pTextBestScore = ValueLabel(Theme.OnPlum)))).At(Anchor.Top, 0, -270),
            pGameTip = Group(
                Group(Glow(300), Icon("pointing-paw", 170).At(0, -40).Pulsing(0.84f, 1.2f)).At(0, -170),
                Panel(Theme.CreamPill, 860, 112).Holding(Label("JumpHint", Theme.Number, 790))).At(0, 330));
        pScoreAnim = Node.Add(new Animator().State(ScoreAnim, new Clip(0.4f)
            .Scale(pTextCurScore, (0, 1), (0.09f, ScoreSwell, Ease.OutQuad), (0.4f, 1, Ease.OutBack))
            .Call(0, () => sparkles.Burst(12))));
    }

    public void InitUI() => SetActive(false);

    public void OnStartJumpGameCall()
    {
        pTextCurScore.Scaled(1).SetText("0");
        pTextBestScore.SetText(MiniGameJumpMgr.Inst.GetBestScore().ToString(CultureInfo.InvariantCulture));
        pGameTip.SetActive(true);
        SetActive(true);
        MiniGameUIMgr.Inst.pFlyMoneyCont.KeepClearOf = ScoreArea;
    }

    public void OnGameOverCall() => SetActive(false);

    // Hearts and coins picked up on the way fly to the top bar, right over the score: they go round its digits, swollen
    // as they are at the height of the swell when the score counts a stone.
    private Rect? ScoreArea()
    {
        if (!pTextCurScore.Node.IsActiveInScene)
        {
            return null;
        }

        var (score, shown) = (pTextCurScore.Node, Screen.RectOf(pTextCurScore.Node));
        var scale = shown.Width / score.Size.X / Math.Max(score.Scale.X, 1);
        var digits = pTextCurScore.uiText.TextSize;

        // A digit to spare on each side, for the score may gain one while the icons are on their way.
        digits.X += 2 * digits.X / Math.Max(pTextCurScore.text.Length, 1);
        return Rect.Around(shown.Center, digits * scale * ScoreSwell);
    }

    public void OnTouchGameMainMapDownCall() => pGameTip.SetActive(false);

    public void RefreshScoreNum(int scoreNum)
    {
        pTextCurScore.SetText(scoreNum.ToString(CultureInfo.InvariantCulture));
        if (scoreNum > 0 && scoreNum % PointsPerBanner == 0)
        {
            MiniGameJump.ShowBanner();
        }
        pScoreAnim.Play(ScoreAnim);
    }
}
