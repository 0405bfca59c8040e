/*
 * Opens the exchange shop and lays out its offers in a grid. ShowForm first makes the missing
 * offers, then refreshes them all, so that sold garments and worthless offers are right before the
 * form opens. The banner is shown with the form and hidden in HideForm, which the close button
 * also goes through.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The exchange shop, which trades yarn balls for garments and currencies.</summary>
public sealed class MiniExchangeForm : MiniPopupForm
{
    private const int Columns = 4;
    private const float ColumnStep = 200;
    private const float RowStep = 220;
    private const float FirstRowY = 325;

    private readonly Node m_pExchangeItems = Group().Named("ExchangeItems");
    private readonly List<MiniExchangeItem> m_pItems = [];
    private readonly LetterSize names = new();

    public MiniExchangeForm() =>
        Frame(new DialogFrame("GardenExchange", 1044, 1280, OnBtnCloseClick,
        [
            Cat(7).Scaled(0.8f).At(-330, 240).With(new Frolic()),
            Icon("yarn", 84).At(-180, 278).Swaying(10),
            Panel(Theme.Card, 580, 164).At(170, 362).Holding(Label("GardenExchangeHint", Theme.Body, 520, lines: 2).At(0, 6)),
            m_pExchangeItems.Scaled(1.2f).At(0, -290),
        ]).At(0, -40));

    public void ShowForm()
    {
        AddItems();
        RfreshItemsShow();
        Open();
        MiniGameJump.ShowBanner();
    }

    public void OnBtnCloseClick() => HideForm();

    public override void HideForm()
    {
        base.HideForm();
        AdvManager.Instance.HideBanner();
    }

    /// <summary>Makes the offers at the first opening of a visit, which fixes their amounts for that visit.</summary>
    public void AddItems()
    {
        // Counting from the offers already made means that a later opening adds none twice and
        // keeps the old amounts.
        for (var i = m_pItems.Count; i < MyJsonConfigManager.Instance.GetMiniExchangeItemCount(); i++)
        {
            // Columns are centred on zero and table indexes start at 1. For i = 5 the offer has
            // index 6 and stands at x = (1 - 1.5) * 200 = -100 and y = 325 - 220 = 105.
            var offer = m_pExchangeItems.AddChild(new MiniExchangeItem().InitUI(i + 1, names))
                .At(((i % Columns) - ((Columns - 1) / 2f)) * ColumnStep, FirstRowY - (i / Columns * RowStep));
            offer.InitData();
            m_pItems.Add(offer);
        }
    }

    public void RfreshItemsShow() => m_pItems.ForEach(offer => offer.RefreshDataShow());
}
