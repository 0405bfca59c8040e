namespace Plumtail.Game.MiniGames;

public sealed partial class MiniGameDecorateEquitSelForm
{
    public const float Height = 590;

    private const float HiddenY = -Height - 160;
    private const int Columns = 5;
    private const float ColumnStep = 210;
    private const float RowStep = 240;
    private const float FirstRowY = 70;
    private const float TrayHeight = 310;

    private readonly MiniGameDecorate page;
    private readonly Node pContent;
    private readonly Node pSelItems = Group().At(Anchor.Top, 0, -FirstRowY - (TrayHeight / 2) - 10);
    private readonly Node catTitle = Label("GardenPickCat", Theme.Title with { Size = 64 }, 580);
    private readonly Node furnitureTitle = Label("GardenPickFurniture", Theme.Title with { Size = 64 }, 580);
    private readonly ScrollView tray;
    private readonly PillButton placeButton;
    private readonly Node trimmings;

    public MiniGameDecorateEquitSelForm(MiniGameDecorate page)
    {
        this.page = page;
        pContent = Node.Stretched().AddChild(Slot(Screen.Width, Height).Named("ImgBg")).Touchable();
        pContent.Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, HiddenY).Holding(
            Panel(Theme.Frame).Stretched(-44, 0, -44, -120),
            Panel(Theme.Page).Stretched(-20, 28, -20, -120),
            trimmings = Group(
                Cat(2).Scaled(0.72f).At(-330, -110).With(new Frolic()),
                Icon("sofa", 170).At(300, -30).Swaying(),
                Icon("yarn", 90).At(420, -76),
                Twinkles(900, 220)).At(0, 40),
            tray = Scroller(Screen.Width, TrayHeight, Group(pSelItems)).At(0, 50),
            Art("ui/ribbon").Scaled(0.85f).At(Anchor.Top, 0, -30).Holding(Group(catTitle, furnitureTitle).At(0, 28)),
            placeButton = GreenButton("GardenPlace", OnBtnSelClick).Named("BtnSel").At(Anchor.Bottom, 0, 104),
            CloseButton(OnBtnCloseClick).Named("BtnClose").At(Anchor.TopRight, -80, -10));
    }

    private MiniDecorateSelItem AddCell(int index) => pSelItems.AddChild(new MiniDecorateSelItem())
        .At(((index % Columns) - (Columns / 2)) * ColumnStep, FirstRowY - (index / Columns * RowStep));

    /// <summary>Centres a short list and trims the space beside a lone offer; further rows scroll.</summary>
    private void FitTray(int cells)
    {
        pSelItems.X = Math.Max(Columns - cells, 0) * ColumnStep / 2;
        trimmings.SetActive(cells == 1);
        tray.Content.Sized(Screen.Width, TrayHeight + ((cells - 1) / Columns * RowStep));
        tray.NormalizedPosition = 1;
    }
}
