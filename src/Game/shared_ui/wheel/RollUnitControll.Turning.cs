namespace Plumtail.Game.SharedUi;

// Dragging, and the spring that brings a cell to the centre afterwards. A drag to the right turns the wheel anticlockwise,
// so the cells follow the pointer when the centre slot is at the bottom.
public partial class RollUnitControll : IDragHandler, IWheelHandler
{
    private const float FlickSpeed = 8;
    private const float SettledAngle = 0.01f;
    private const float SpeedKept = 0.7f;

    private float curAngleSpeed;
    private float lastMoveAngle;
    private float needMoveAngle;
    private bool isMoving;
    private bool lastMoving;

    /// <summary>Degrees a second.</summary>
    public float springBackAngleSpeed { get; init; } = 3.6f;

    private float perimeter => MathF.Tau * rotationRadius;

    /// <summary>Springs on by a number of entries, for a button or the mouse wheel.</summary>
    public void TurnBy(int entries)
    {
        if (!isMoving)
        {
            var goal = MathF.Round((needMoveAngle - curAngle) / itemAngleOffset) + entries;
            needMoveAngle = curAngle + (Math.Clamp(goal, curMidIndex - 2, curMidIndex + 2) * itemAngleOffset);
        }
    }

    // The drag counts as seen at once, so that one which ends within the same frame is still followed by the spring.
    public virtual void OnBeginDrag(PointerEvent pointer) => (isMoving, lastMoving, curAngleSpeed) = (true, true, 0);

    public virtual void OnDrag(PointerEvent pointer)
    {
        var turn = pointer.Delta.X / perimeter * 360;
        SetAngle(curAngle + turn);
        lastMoveAngle += turn;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => isMoving = false;

    void IWheelHandler.OnWheel(float notches) => TurnBy(-MathF.Sign(notches));

    private void SpringLogic(float delta)
    {
        if (lastMoving && !isMoving)
        {
            needMoveAngle = curAngle + (NearestIndex() * itemAngleOffset);
            if (MathF.Abs(curAngleSpeed) > FlickSpeed && needMoveAngle * curAngleSpeed >= 0)
            {
                needMoveAngle -= MathF.Sign(curAngleSpeed) * itemAngleOffset;
            }
        }

        lastMoving = isMoving;
        if (MathF.Abs(needMoveAngle) > SettledAngle)
        {
            var move = Math.Clamp(needMoveAngle, -springBackAngleSpeed * delta, springBackAngleSpeed * delta);
            needMoveAngle -= move;
            SetAngle(curAngle - move);
        }
    }

    private void CheckAngleSpeed(float delta)
    {
        if (delta > 0)
        {
            curAngleSpeed = float.Lerp(lastMoveAngle / delta, curAngleSpeed, SpeedKept);
            lastMoveAngle = 0;
        }
    }
}
