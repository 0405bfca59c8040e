/*
 * Shows one garment of the ad suit and where it stands against the part being won now. InitData
 * sets the part and picture, and RefreshGetShow can then be called alone whenever progress moves.
 */
namespace Plumtail.Game.DressUp;

/// <summary>One part of the ad suit on the trail around the figure: won, next, or still locked.</summary>
public sealed class AdSuitPartItem : Component
{
    private const float Size = 146;

    private static readonly Color LockedTint = new(0.7f, 0.7f, 0.7f);

    private readonly Image pImgSuitPartIcon;
    private readonly Node pImgGetTag;
    private readonly Node pImgLockTag;
    private readonly Node halo;
    private int m_nClosthType;
    private int m_nClothId;

    public AdSuitPartItem() => Node.Sized(Size).Holding(
        halo = Panel(Theme.Inked(Theme.Butter, 54), Size + 28, Size + 28).Pulsing(),
        Panel(Theme.Card with { Face = Color.Hex(0xFFEBF2), Lip = Theme.Blush, Radius = 42, ShadowDrop = 0 }).Stretched(),
        pImgSuitPartIcon = Icon((Picture?)null, 106).At(0, 5),
        pImgGetTag = Icon("check", 64).At(Anchor.BottomRight, -14, 14),
        pImgLockTag = Icon("lock", 56).At(Anchor.BottomRight, -14, 16));

    public void InitData(int closthType, int closthId)
    {
        // The picture is loaded again only when the part or garment differs, but the tags are
        // refreshed either way.
        if ((closthType, closthId) != (m_nClosthType, m_nClothId))
        {
            (m_nClosthType, m_nClothId) = (closthType, closthId);
            pImgSuitPartIcon.ShowGarment(closthId);
        }

        RefreshGetShow();
    }

    public void RefreshGetShow()
    {
        // With part 4 current, parts 1 to 3 get the check, 4 the halo, and 5 onwards the lock and
        // grey tint. Once the current tag passes the last part, each part has its check.
        var current = V2AdSuitMgr.Inst.GetCurShowSuitPartTag();
        pImgGetTag.SetActive(m_nClosthType < current);
        halo.SetActive(m_nClosthType == current);
        pImgLockTag.SetActive(m_nClosthType > current);
        pImgSuitPartIcon.Color = m_nClosthType > current ? LockedTint : Color.White;
    }
}
