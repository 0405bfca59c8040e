/*
 * Binds one list item to a cat level and gives its subclasses the picture, the badge and the rule
 * for hiding a cat. SetItemData loads the level's table row and icon, then calls UpdataItemData,
 * where a subclass fills its texts and calls Reveal. Portrait only lays out nodes, so a subclass
 * can use it in its constructor, before a level is set.
 */
namespace Plumtail.Game.Merge;

/// <summary>One cat of a list. Until the player has met it, it is a nameless silhouette.</summary>
public abstract class CatListItem : UIScrollViewItemBase
{
    protected const string Unknown = "????";

    protected int curCatLv;
    protected CJItemHeChengMao? pItemConfigData;

    private const int NeverSold = -1;

    private static readonly Color Silhouette = new(0, 0, 0, 0.5f);

    private readonly Plate backdrop = new(Theme.Well);
    private readonly Node catParent = Group();
    private readonly LevelBadge catLV = new();
    private Image? curCatImage;

    protected static MyGameDataManager Player => MyGameDataManager.Instance;

    /// <summary>
    /// A missing row, or one whose JieSuoQianZhiID is -1, stays unknown whatever level the player
    /// has reached.
    /// </summary>
    protected bool IsKnown => pItemConfigData is { JieSuoQianZhiID: not NeverSold } && Player.GetHaveCatMaxLevel() >= curCatLv;

    protected string Income => IncomeText.Of(pItemConfigData?.MiaoJinBi ?? 0);

    public override void SetItemData(int par)
    {
        curCatLv = catLV.Level = par;
        pItemConfigData = MyJsonConfigManager.Instance.GetMaoMi(par);
        MyGameAssetManager.Instance.CreateCatIcon(curCatLv, true, catParent, out curCatImage);
        backdrop.Style = new PlateStyle(Theme.BackdropColor(par), 32)
        {
            Outline = Color.Lerp(Theme.BadgeColor(par), Color.White, 0.4f),
            OutlineWidth = 5,
        };
        // Comes last, because the subclass's redraw reads the level, row and picture set above.
        UpdataItemData();
    }

    /// <summary>The cat's picture and level, for the layout to place.</summary>
    protected Node Portrait(float width, float height) => backdrop.Sized(width, height).Holding(
        catParent.Scaled(height / 360).At(0, -height * 0.05f),
        catLV.Scaled(0.72f).At(Anchor.BottomRight, -22, 28));

    protected void Reveal(bool isKnown) => curCatImage?.Color = isKnown ? Color.White : Silhouette;
}
