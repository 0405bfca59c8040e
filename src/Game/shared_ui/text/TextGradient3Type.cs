/*
 * With ThreeColor, TextGradient3 splits each letter into two quads at the middle colour.
 */
namespace Plumtail.Game.SharedUi;

public enum TextGradient3Type
{
    TowColor = 0,
    ThreeColor = 1,
}
