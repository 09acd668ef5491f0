namespace Tavro.Classic;

/// <summary>Spins a wheel of the jet while it rolls on the runway.</summary>
public class lunziRotate : ScriptComponent
{
    /// <summary>Degrees a frame.</summary>
    public float maxRotateV = 30;

    /// <summary>The axis: "x", "z", or y for anything else.</summary>
    public string rotatezhou = "z";
    public jianshiController? controller;

    protected override void OnEveryFrame()
    {
        if (controller is not { lunziRotateFlag: true })
            return;
        var axis = rotatezhou switch
        {
            "x" => Vector3.UnitX,
            "z" => Vector3.UnitZ,
            _ => Vector3.UnitY,
        };
        Node.Turn(axis, maxRotateV);
    }
}
