namespace Plumtail.Workbench;

public sealed partial class GameDriver
{
    private const int MostStrokes = 40;
    private const float LongestStroke = 500;

    /// <summary>Drags the list that a node is in until the node can be pressed, or the list has come to its end.</summary>
    public GameDriver ScrollTo(Node item)
    {
        var list = item.GetInParents<ScrollView>();
        for (var stroke = 0; list is not null && stroke < MostStrokes && WhyUnreachable(item) is not null; stroke++)
        {
            var (middle, before) = (Screen.RectOf(list.Node).Center, list.Offset);
            var pull = Vector2.Clamp(middle - Screen.RectOf(item).Center, new(-LongestStroke), new(LongestStroke));
            if (App.Input.HitTest(middle)?.IsUnder(list.Node) != true || pull.Length() < LongestStroke / 10)
            {
                break;
            }

            Press(middle).App.Input.PointerMove(middle + pull);

            // Held still before letting go, so that the list is not flung.
            Frame().Wait(0.2f).Release();
            if (list.Offset == before)
            {
                break;
            }
        }

        return this;
    }
}
