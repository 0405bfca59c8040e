namespace Plumtail.Game.Core;

/// <summary>One collection reward.</summary>
public sealed class CJItemFuZhuangShouCangJiangLi
{
    public readonly int eid;
    public readonly int ShouJiMuBiao;    // Garments to own.
    public readonly int JiangLiFuZhuang; // Garment given.
}
