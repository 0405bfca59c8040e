namespace Plumtail.Game.Core;

/// <summary>One point of the second tutorial, which can also wait for a player level.</summary>
public sealed class CJItemV2Tutorial : CJItemTutorial
{
    public readonly int pCRoleLv;
}
