/*
 * Parses the window's size from the command line, where one malformed or out-of-range side rejects
 * the whole value with an error.
 */
using System.CommandLine;
using System.Globalization;

namespace Plumtail.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    private const int Smallest = 180;
    private const int Largest = 8192;

    /// <summary>The option <c>--size WxH</c>.</summary>
    public static Option<WindowSize?> MakeOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            // The list pattern needs exactly two parts, so "540x960" or "540X960" passes and "540"
            // or "540x960x2" does not.
            if (result.Tokens[0].Value.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            {
                return new WindowSize(width, height);
            }

            result.AddError($"The size must be like 540x960, each side from {Smallest} to {Largest}.");
            return null;
        },
    };

    /// <summary>
    /// NumberStyles.None takes digits only, so "-540" and " 540" give null, as 179 and 8193 do.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest ? side : null;
}
