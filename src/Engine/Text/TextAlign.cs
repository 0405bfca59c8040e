/*
 * Picks a label's horizontal alignment: labels start at Center, though the enum's default is Left.
 */
namespace Plumtail.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
