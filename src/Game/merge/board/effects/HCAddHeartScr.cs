/*
 * Plays one of two parts, chosen by isFly. A flying heart waits unseen for a random moment, then
 * follows a curve to the board's heart target, while Step asks the board for small hearts along
 * its way. A small heart stays where it was put and fades in Step. Both end in EffectRealHide,
 * which gives the component back to the board, so Show sets the state afresh on each use.
 */
namespace Plumtail.Game.Merge;

/// <summary>A heart that flies from the board to the counter, or one of the fading hearts that it leaves behind.</summary>
public sealed class HCAddHeartScr : Component
{
    public const int FlyingOrder = 10;

    private const int TrailOrder = 1;
    private const float FlySpeed = 30;
    private const float TrailInterval = 0.01f;

    private readonly SortingGroup sortGroup;
    private bool isFly;
    private float lastTime;
    private float curScale;

    public HCAddHeartScr() => sortGroup = Node.Hidden()
        .Holding(BoardGeometry.InArtUnits(Icon(MoneyTypeEnum.Heart, 90)))
        .Add(new SortingGroup(BoardLayers.Effects));

    private static HeChengGameManager Board => HeChengManager.Current.HCGameMana;

    public void ShowHerat(float x, float y)
    {
        Show(x, y, flies: true, Rng.Range(0.5f, 1), alpha: 0);
        var swerve = new Vector2(Rng.Range(-1.2f, 2), Rng.Range(1, 3));
        var path = new TweenPath(Node.Position, Node.Position + swerve, Board.HeartFlyTargetPosi);
        After(Rng.Value * IconTrail.LongestStartDelay, () =>
        {
            Node.Alpha = 1;
            // Dividing the length by the speed keeps the pace equal on every path: 15 units take
            // half a second.
            this.MoveAlong(path, path.Length / FlySpeed).Eased(Ease.Linear).Then(effectMoveEnd);
        });
    }

    public void ShowHeratSmall(float x, float y, float scale) => Show(x, y, flies: false, scale * IconTrail.PointScale, IconTrail.PointAlpha);

    protected override void Step(float delta)
    {
        if (isFly)
        {
            LeaveTrail(delta);
            // A flying heart has alpha 0 until its delay ends, so without this return the check
            // below would hide it before it took off.
            return;
        }

        (Node.Alpha, curScale) = IconTrail.Fade(Node.Alpha, curScale, delta);
        Node.AnimateScale(new Vector2(curScale));
        if (Node.Alpha <= 0)
        {
            EffectRealHide();
        }
    }

    private void Show(float x, float y, bool flies, float scale, float alpha)
    {
        (isFly, lastTime, curScale) = (flies, 0, scale);
        (Node.Position, Node.Alpha, sortGroup.Order) = (new Vector2(x, y), alpha, flies ? FlyingOrder : TrailOrder);
        Node.AnimateScale(new Vector2(scale));
        SetActive(true);
    }

    private void LeaveTrail(float delta)
    {
        // The timer is asked first, so lastTime is handed on even while the heart is unseen; the
        // alpha check then holds back the trail until take-off.
        if (IconTrail.IsPointDue(ref lastTime, delta, TrailInterval) && Node.Alpha > 0)
        {
            Board.ShowHeratSmall(Node.X, Node.Y, curScale);
        }
    }

    private void effectMoveEnd() => After(IconTrail.RestSeconds, EffectRealHide);

    private void EffectRealHide() => Board.SetAddHeartEffectToPool(this);
}
