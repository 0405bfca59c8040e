namespace Plumtail.Game.Merge;

/// <summary>One level on an upgrade card: a picture, the level, and what that level gives.</summary>
public sealed class UpgradeTag : Component
{
    private readonly TextUIHelp levelText;
    private readonly TextUIHelp valueText;
    private readonly CatStand? cat;

    private UpgradeTag(Node picture, string valueKey, CatStand? cat)
    {
        this.cat = cat;
        Node.Holding(
            Glow(250).At(-92, 0),
            picture.At(-92, 0),
            Panel(Theme.PlumPill, 150, 58).At(94, 44)
                .Holding(levelText = FormatLabel("Level", Theme.OnPlum with { Size = 36 }, 126)),
            valueText = FormatLabel(valueKey, Theme.Heading with { Size = 54 }, 172).At(94, -32));
    }

    public static UpgradeTag WithIcon(string icon, string valueKey) => new(Icon(icon, 156), valueKey, null);

    /// <summary>A tag whose value is a cat level, and whose picture is that cat in its box.</summary>
    public static UpgradeTag WithBoxedCat()
    {
        var cat = new CatStand();
        var box = Group(Art("popups/carton#back"), cat.Scaled(0.48f).At(0, 14), Art("popups/carton#front"));
        return new UpgradeTag(box.Scaled(0.88f), "CatOfLevel", cat);
    }

    public void Show(int level, int value)
    {
        levelText.SetSplitText(level);
        valueText.SetSplitText(value);
        cat?.Show(value);
    }
}
