/*
 * Pays a prize once when its trigger zone is entered, then disarms and hides itself.
 * MiniJumpStoneRewardObj looks for a pickup whose IsItemUsed is false and fills it again through
 * InitData, so one object can serve many stones.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>A pickup over a stone, paid the moment the cat touches it.</summary>
public sealed class MiniJumpStoneReward : MiniJumpZone
{
    private readonly Image pImageIcon;
    private bool m_bIsUsed;

    public MiniJumpStoneReward()
    {
        pBoxCollider2D.Entered += _ => Collect();
        Node.Holding(Group(
            Glow(280).Tinted(Color.Hex(0xFFF3C2)).Pulsing(1.15f),
            pImageIcon = new Image().Sized(108),
            Twinkles(150, 150)).Bobbing(16, 1.6f));
    }

    public GardenPrize Prize { get; private set; }

    public bool IsItemUsed() => m_bIsUsed;

    public void InitData(int rewardType, Int128 rewardNum)
    {
        Prize = new GardenPrize(MiniJumpMapMgr.CurrencyOf(rewardType), rewardNum);
        pImageIcon.Picture = Icons.Of(Prize.Currency);
        SetInUse(true);
    }

    public void HideItem()
    {
        Prize = default;
        SetInUse(false);
    }

    private void Collect()
    {
        // Paying and flying come before HideItem, which resets Prize to its default and would
        // leave nothing to pay.
        Prize.Pay();
        Prize.FlyFrom(Node);
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JiangLi);
        HideItem();
    }

    private void SetInUse(bool isUsed)
    {
        // The flag, the zone and the visibility change together, so a pickup that is free for
        // reuse cannot be touched.
        m_bIsUsed = isUsed;
        SetColliderEnabel(isUsed);
        SetActive(isUsed);
    }
}
