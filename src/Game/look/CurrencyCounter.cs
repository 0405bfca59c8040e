namespace Plumtail.Game.Look;

/// <summary>A balance on a cream pill, with the currency's icon on its left end for flying icons to land on.</summary>
public sealed class CurrencyCounter : Component
{
    public const float Height = 70;

    private const float IconSize = 90;

    private readonly int decimals;
    private float shown = float.NaN;

    /// <param name="decimals">The decimals of an amount large enough to have a unit.</param>
    public CurrencyCounter(MoneyTypeEnum currency, float width, int decimals = 1)
    {
        this.decimals = decimals;
        Node.Named(currency + "Counter").With(new Plate(Theme.CreamPill with { OutlineWidth = 5 })).Sized(width, Height).Holding(
            Text = ValueLabel(Theme.Number, width - 84).At(22, 0),
            Target = Icon(currency, IconSize).At(Anchor.Left, 14, 2));
        Animator = Target.Add(StockAnimations.Gaining(Target));
    }

    public TextUIHelp Text { get; }

    public Node Target { get; }

    public Animator Animator { get; }

    public void Show(float amount)
    {
        if (amount != shown)
        {
            shown = amount;
            Text.SetText(NumToStringUtil.GetFloatShowString(amount, decimals));
        }
    }

    /// <summary>The icon hops, as it does for each one that lands on it.</summary>
    public void Hop() => Animator.Play(StockAnimations.GainState);
}
