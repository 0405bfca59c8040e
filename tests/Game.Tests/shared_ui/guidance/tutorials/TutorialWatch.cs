namespace Plumtail.Game.Tests;

/// <summary>Plays the tutorials and does something at each point, the first time that it appears.</summary>
internal static class TutorialWatch
{
    extension(GameDriver game)
    {
        public IEnumerable<string> SkippedPoints => game.LogLines.Lines.Where(line => line.Contains(TutorialOverlay.SkipNotice));

        /// <summary>Fails unless every point of both tables has appeared and none had to be skipped.</summary>
        public GameDriver PlayEveryPoint(Action<TutorialStepItem> atEach)
        {
            HashSet<(bool IsSecond, int Id)> met = [];
            game.PlayTutorials(until: () =>
            {
                if (game.TutorialPoint is { HasAppeared: true } item && met.Add((item is V2TutorialStepItem, item.tutorIndex)))
                {
                    atEach(item);
                }

                return false;
            });

            Assert.Empty(game.SkippedPoints);
            Assert.Equal(TutorialMananger.Instance.Points.Length + V2TutorialMgr.Inst.Points.Length, met.Count);
            return game;
        }

        public GameDriver PlayToPoint(int point) =>
            game.PlayTutorials(until: () => game.TutorialPoint is { HasAppeared: true } item && item.tutorIndex == point);
    }
}
