namespace Plumtail.Game.SharedUi;

/// <summary>One line that a hint bubble can say, and the kind of hint that it goes with.</summary>
public sealed class RedTipsWordChild(RedTipsTypeEnums type) : Component
{
    public RedTipsTypeEnums tipsType => type;

    public bool CanVisible { get; set; }

    public void SetRealVisible(bool visible) => SetActive(visible);

    public bool IsRealVisible() => Node.IsActive;
}
