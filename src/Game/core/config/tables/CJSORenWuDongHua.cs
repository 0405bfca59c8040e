namespace Plumtail.Game.Core;

/// <summary>The slots of the dress-up figure's skeleton (RenWu: figure, DongHua: animation).</summary>
public sealed class CJSORenWuDongHua : Table<CJItemRenWuDongHua>
{
    public CJItemRenWuDongHua[] RenWuDongHuaList => Rows;
}
