using System.Globalization;

namespace Plumtail.Game.Core;

/// <summary>Shortens large amounts for labels: 12 345 becomes 12.3K. A unit takes over once there are ten of it.</summary>
public static class NumToStringUtil
{
    private const int UnitsAtAStep = 10;

    private static readonly IReadOnlyList<string> sufTextList =
        ["K", "M", "G", "T", "P", "E", "B", "AA", "BB", "CC", "DD", "EE", "FF", "GG", "HH"];

    private static readonly IReadOnlyList<float> coinStepList =
        [1e4f, 1e7f, 1e10f, 1e13f, 1e16f, 1e19f, 1e22f, 1e25f, 1e28f, 1e31f, 1e34f, 1e37f];

    /// <summary>The amount, with <paramref name="len"/> decimals once it has a unit.</summary>
    public static string GetFloatShowString(float value, int len)
    {
        // The nudge makes a half round up.
        value = Balance.Clamp(value) + 1e-7f;
        var step = FindStep(value);
        if (step < 0)
        {
            return value.ToString("f0", CultureInfo.InvariantCulture);
        }

        // One decimal too many is written and cut off, so that a label does not round up to more than the player has.
        var decimals = Math.Max(len, 0);
        var units = (float)InUnits(value, step);
        var text = units.ToString(FormattableString.Invariant($"f{decimals + 1}"), CultureInfo.InvariantCulture);
        return string.Concat(text.AsSpan(0, text.Length - (decimals > 0 ? 1 : 2)), sufTextList[step]);
    }

    /// <summary>Progress towards a goal, such as "3/7".</summary>
    public static string OutOf(int count, int total) => FormattableString.Invariant($"{count}/{total}");

    public static string GetIntShowString(int value)
    {
        var step = FindStep(value);
        return step < 0
            ? Math.Max(value, 0).ToString(CultureInfo.InvariantCulture)
            : ((long)InUnits(value, step)).ToString(CultureInfo.InvariantCulture) + sufTextList[step];
    }

    private static double InUnits(double value, int step) => value * UnitsAtAStep / coinStepList[step];

    private static int FindStep(float value)
    {
        var step = -1;
        while (step + 1 < coinStepList.Count && value >= coinStepList[step + 1])
        {
            step++;
        }

        return step;
    }
}
