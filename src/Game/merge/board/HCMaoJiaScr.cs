namespace Plumtail.Game.Merge;

/// <summary>
/// A cat rack (MaoJia): a cushion on a scratching post, which holds one piece. Its front and back layers are racks too.
/// </summary>
public sealed partial class HCMaoJiaScr : Component
{
    /// <summary>The rack's place on the board and in the save.</summary>
    public readonly int mjIndex;

    private readonly Node? redTips;
    private readonly Image? yingziSprRen;
    private bool lastShowStaticShadow;
    private int lastMaoMiID = -1;

    /// <summary>The id of the piece on the rack; 0 or less when it is empty.</summary>
    public int MaoMiID { get; set; }

    public Vector2 Position => Node.WorldPosition;

    public bool IsLit => redTips?.IsActive == true;

    public bool isShow() => Node.IsActive;

    public void showSprite() => SetActive(true);

    public void hideSprite() => SetActive(false);

    /// <summary>Lights the rack up as a place where the dragged cat would merge.</summary>
    public void SetRedTips(bool isShow) => redTips?.SetActive(isShow);

    public void CheckCatShadow(HCMaoMiScr? cat)
    {
        var wanted = cat?.isShowStaticShadow() == true;
        var changed = cat is not null && cat.SprID != lastMaoMiID;
        if (yingziSprRen is null || (wanted == lastShowStaticShadow && !changed))
        {
            return;
        }

        lastMaoMiID = cat?.SprID ?? lastMaoMiID;
        lastShowStaticShadow = wanted;
        yingziSprRen.SetActive(wanted);
        if (wanted)
        {
            yingziSprRen.Node.Position = cat!.GetShadowLocalPosi();
            yingziSprRen.Node.Scale = cat.GetShadowLocalScale();
        }
    }
}
