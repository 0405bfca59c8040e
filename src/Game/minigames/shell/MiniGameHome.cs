namespace Plumtail.Game.MiniGames;

/// <summary>The garden's home page: the lawn with its four entries, the menu, and the exchange shop over them.</summary>
public sealed class MiniGameHome : Component
{
    public MiniGameHome() => Node.Stretched().Holding(pMiniHomeBack, pMiniHomeMainMenu, pMiniExchangeForm);

    public MiniHomeBack pMiniHomeBack { get; } = new();

    public MiniHomeMainMenu pMiniHomeMainMenu { get; } = new();

    public MiniExchangeForm pMiniExchangeForm { get; } = new();

    public MiniGameHome InitUI()
    {
        pMiniExchangeForm.InitUI();
        SetActive(true);
        return this;
    }
}
