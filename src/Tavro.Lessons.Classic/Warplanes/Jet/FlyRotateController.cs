namespace Tavro.Classic;

/// <summary>
/// Lets one finger bank and pull up the jet while it climbs: a sideways drag cuts the scripted turn short and rolls the
/// aircraft, an upward one raises its nose; a downward one does nothing.
/// </summary>
public class FlyRotateController : ScriptComponent
{
    public jianshiController? jian10;

    [RunState]
    public Vector2 previousPosition,
        lastOffset;

    protected override void OnEveryFrame()
    {
        if (jian10 is not { isNeedGesture: true } || Input.Touches.Length != 1)
            return;
        if (Input.WentDown)
        {
            previousPosition = Input.Pointer;
            return;
        }
        if (!Input.IsDown)
            return;
        var offset = Input.Pointer - previousPosition;
        (previousPosition, lastOffset) = (Input.Pointer, offset);
        if (MathF.Abs(offset.X) > MathF.Abs(offset.Y))
        {
            jian10.rotateTweener?.Kill(complete: true);
            if (offset.X > 0)
                Node.Turn(-Vector3.UnitZ, offset.Length() / 30);
            else if (offset.X < 0)
                Node.Turn(Vector3.UnitZ, offset.Length() / 30);
        }
        else if (offset.Y > 0)
            Node.Turn(-Vector3.UnitX, offset.Length() / 50);
    }
}
