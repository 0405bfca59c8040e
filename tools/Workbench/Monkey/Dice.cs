namespace Plumtail.Workbench;

/// <summary>The kinds of roll that the monkey makes.</summary>
internal static class Dice
{
    extension(Random dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        /// <summary>As likely to be seconds as minutes, hours or days.</summary>
        public TimeSpan Absence() =>
            TimeSpan.FromSeconds(Math.Round(Math.Pow(TimeSpan.FromDays(40).TotalSeconds, dice.NextDouble())));

        public Vector2 PointIn(Rect area) => area.Min + (new Vector2(dice.NextSingle(), dice.NextSingle()) * area.Size);
    }
}
