namespace Plumtail.Engine.Text;

/// <summary>Where in its box a text with fewer lines than the box has room for stands.</summary>
public enum TextSettle
{
    Top,
    Middle,
    Bottom,
}
