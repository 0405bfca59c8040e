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

    public MiniExchangeForm() =>
        Frame(new DialogFrame("GardenExchange", 1010, 1280, OnBtnCloseClick,
        [
            Panel(Theme.Tray, 930, 790).At(0, -186),
            Cat(7).Scaled(0.86f).At(-320, 206).With(new Frolic()),
            Icon("yarn", 84).At(-168, 244).Swaying(10),
            Panel(Theme.Card, 560, 180).At(170, 372).Holding(Label("GardenExchangeHint", Theme.Body, 500, lines: 2).At(0, 6)),
            m_pExchangeItems.Scaled(1.12f).At(0, -300),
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
        for (var i = m_pItems.Count; i < MyJsonConfigManager.Instance.GetMiniExchangeItemCount(); i++)
        {
            var offer = m_pExchangeItems.AddChild(new MiniExchangeItem(i + 1))
                .At(((i % Columns) - ((Columns - 1) / 2f)) * ColumnStep, FirstRowY - (i / Columns * RowStep));
            offer.InitData();
            m_pItems.Add(offer);
        }
    }

    public void RfreshItemsShow() => m_pItems.ForEach(offer => offer.RefreshDataShow());
}
