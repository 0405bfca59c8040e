/*
 * Lays out the picker's drawer and fits its tray to the number of offers. The constructor leaves
 * pContent at HiddenY, below the screen, and Slide moves it from there. AddCell gives a cell a
 * fixed slot in a grid five wide; FitTray then shifts the whole grid and resizes the scrolling
 * content, so cells keep their slots when the offers change.
 */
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
    private const float BesideNoteX = -372;

    private readonly MiniGameDecorate page;
    private readonly Node pContent;
    private readonly Node pSelItems = Group().At(Anchor.Top, 0, -FirstRowY - (TrayHeight / 2) - 18);
    private readonly Node catTitle = Label("GardenPickCat", Theme.Title with { Size = 64 }, 580);
    private readonly Node furnitureTitle = Label("GardenPickFurniture", Theme.Title with { Size = 64 }, 580);
    private readonly ScrollView tray;
    private readonly PillButton placeButton;
    private readonly FurnitureNote note;

    public MiniGameDecorateEquitSelForm(MiniGameDecorate page)
    {
        this.page = page;
        // The list is read at the press, not here, where it is still empty. The note is shown for
        // a lone offer, so the first cell is the one it describes.
        note = new FurnitureNote(() => m_pAllItems.FirstOrDefault()?.OnBtnItemClick());
        // AddChild returns the child, so pContent is the slot that slides, while the stretched
        // root stays still.
        pContent = Node.Stretched().AddChild(Slot(Screen.Width, Height).Named("ImgBg")).Touchable();
        pContent.Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, HiddenY).Holding(
            Panel(Theme.Frame).Stretched(-44, 0, -44, -120),
            Panel(Theme.Page).Stretched(-20, 28, -20, -120),
            note.At(0, 36),
            tray = Scroller(Screen.Width, TrayHeight, Group(pSelItems)).At(0, 50),
            Art("ui/ribbon").Scaled(0.85f).At(Anchor.Top, 0, -30).Holding(Group(catTitle, furnitureTitle).At(0, 28)),
            placeButton = GreenButton("GardenPlace", OnBtnSelClick).Named("BtnSel").At(Anchor.Bottom, 0, 98),
            CloseButton(OnBtnCloseClick).Named("BtnClose").At(Anchor.TopRight, -80, -10));
    }

    /// <summary>
    /// Index 7 gives column 2 and row 1: x = (2 - 2) * 210 = 0 and y = 70 - 240 = -170.
    /// </summary>
    private MiniDecorateSelItem AddCell(int index) => pSelItems.AddChild(new MiniDecorateSelItem().InitUI())
        .At(((index % Columns) - (Columns / 2)) * ColumnStep, FirstRowY - (index / Columns * RowStep));

    /// <summary>Centres a short list or puts a lone piece of furniture beside its note; further rows scroll.</summary>
    private void FitTray(int cells, bool hasNote)
    {
        // Three cells stand at -420, -210 and 0, and a shift of 2 * 210 / 2 = 210 centres them. A
        // lone piece gets 420 - 372 = 48, which puts its card at -372.
        pSelItems.X = (Math.Max(Columns - cells, 0) * ColumnStep / 2) + (hasNote ? BesideNoteX : 0);
        note.SetActive(hasNote);

        // A lone piece has nothing to scroll, and its card answers a press anywhere on it.
        tray.Node.TakesPointer = !hasNote;
        // Whole-number division: 1 to 5 cells add nothing, 6 add one row of 240, and an empty list
        // also adds nothing because -1 / 5 is 0.
        tray.Content.Sized(Screen.Width, TrayHeight + ((cells - 1) / Columns * RowStep));
        tray.NormalizedPosition = 1;
    }
}
