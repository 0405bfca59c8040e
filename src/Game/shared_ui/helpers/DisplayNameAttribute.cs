namespace Plumtail.Game.SharedUi;

/// <summary>What an editing tool should call a field. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayNameAttribute(string name) : Attribute
{
    public string Name => name;
}
