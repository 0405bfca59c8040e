/*
 * Stacks a tinted fill, its trim and a number, and keeps colour and number in step through the
 * Level setter.
 */
using System.Globalization;

namespace Plumtail.Game.Look;

/// <summary>A cat's level on a little cat-shaped plate, 104 across.</summary>
public sealed class LevelBadge : Component
{
    private readonly Image fill;
    private readonly TextUIHelp number;

    public LevelBadge(int level = 1)
    {
        Node.Sized(104, 96).Holding(
            fill = Art("ui/level-badge#fill"),
            Art("ui/level-badge#trim"),
            number = ValueLabel(Theme.Outlined with { Size = 56 }, 84).At(0, -4));
        // Goes through the setter, which uses fill and number, so it must follow the layout that
        // creates them.
        Level = level;
    }

    public int Level
    {
        get;
        set
        {
            field = value;
            fill.Color = Theme.BadgeColor(value);
            number.SetText(value.ToString(CultureInfo.InvariantCulture));
        }
    }
}
