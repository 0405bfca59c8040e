namespace Plumtail.Workbench;

/// <summary>
/// A player who never pays and takes half the videos. It may read the game's state, as a player reads the screen, but it
/// changes it by pointer alone.
/// </summary>
internal sealed class Bot : IDisposable
{
    private const float SecondsBetweenChores = 3;

    private readonly Hand hand;
    private readonly Popups popups;
    private readonly BoardPlayer board;
    private readonly Chore[] chores;
    private readonly DateTimeOffset firstMidnight;
    private double nextChoresAt;

    public Bot(int seed)
    {
        Game = GameDriver.Start(Saves.Fresh, new DriverOptions { Seed = (ulong)seed, FramesPerSecond = Hand.FramesPerSecond });
        firstMidnight = Game.Clock.Now - Game.Clock.Now.TimeOfDay;
        hand = new Hand(Game, seed);
        (popups, board, Diary) = (new Popups(hand), new BoardPlayer(hand), new Diary(Game.Clock, firstMidnight));
        Game.FrameEnded += Diary.Observe;
        chores =
        [
            new SignInChore(hand), new TaskChore(hand), new BonusCatChore(hand), new UpgradeChore(hand), new CatShopChore(hand),
            new LotteryChore(hand), new AdSuitChore(hand), Outing.ToFittingRoom(hand), Outing.ToGarden(hand), .. BoostChore.All(hand),
        ];
    }

    public GameDriver Game { get; }

    public Diary Diary { get; }

    public (int Taken, int Offered) Videos => (hand.VideosTaken, hand.VideosOffered);

    /// <summary>Makes the visits of a day, the first being day 1.</summary>
    public void PlayDay(int day)
    {
        foreach (var time in Habits.VisitTimes)
        {
            var away = firstMidnight.AddDays(day - 1) + time - Game.Clock.Now;
            Game.Restart(away > TimeSpan.Zero ? away : TimeSpan.Zero);
            Visit();
        }

        Diary.CloseDay();
    }

    public void Dispose() => Game.Dispose();

    private void Visit()
    {
        var end = Game.Clock.Now + Habits.VisitLength;
        Diary.BeginVisit();
        hand.Smoothly(() => Game.Enter().Wait(1));
        while (Game.Clock.Now < end)
        {
            if (!popups.TryAnswer() && !TryChores())
            {
                board.MakeMove();
            }
        }

        // A video is not walked out on.
        popups.AnswerAll();
        Diary.EndVisit();
    }

    private bool TryChores()
    {
        if (Game.Clock.Seconds < nextChoresAt || Popups.Front is not null || !Game.Player.TutorialEnd())
        {
            return false;
        }

        var hasDoneOne = chores.Any(chore => chore.TryDo());
        nextChoresAt = Game.Clock.Seconds + (hasDoneOne ? 0 : SecondsBetweenChores);
        return hasDoneOne;
    }
}
