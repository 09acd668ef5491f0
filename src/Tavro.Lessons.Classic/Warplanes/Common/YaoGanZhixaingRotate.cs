namespace Tavro.Classic;

/// <summary>An arrow by the flight joystick that points the way it is pushed, and is gone while it rests.</summary>
public class YaoGanZhixaingRotate : ScriptComponent
{
    public UIImage? image_zhixiang;

    /// <summary>Up is 0°, right -90°, left 90°; below the middle the angle carries on past a quarter turn.</summary>
    public void OnMoving(Vector2 pos)
    {
        var a = pos.Y * 90 + 90;
        var b = pos.X * 90 + 90;
        if (a < 90)
        {
            if (b < 90)
                b = a + 270;
            else if (b > 90)
                b = 270 - a;
        }
        var turn = pos.X == 0 && pos.Y < 0 ? 180 : 90 - b;
        image_zhixiang?.Node.LocalRotation = Quaternion.About(Vector3.UnitZ, turn);
        image_zhixiang?.Enabled = true;
    }

    public void moveEnd() => image_zhixiang?.Enabled = false;
}
