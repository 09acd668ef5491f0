namespace Tavro.Classic;

/// <summary>Spins the jet's engine fan faster as it takes off, and stops it as it lands.</summary>
public class jiasuAndjiansuController : ScriptComponent
{
    public SceneNode? luoxuanjiang;

    /// <summary>Degrees a frame at full speed.</summary>
    public float maxRotateV = 30;

    [RunState]
    public float currentFactor;

    /// <summary>The fan turns about its y axis, else about its x axis.</summary>
    public bool defauzhou = true;
    public jianshiController? j10controller;

    protected override void OnEveryFrame()
    {
        currentFactor = ThrustFactor.Next(currentFactor, j10controller, Clock.Delta);
        luoxuanjiang?.Turn(defauzhou ? Vector3.UnitY : Vector3.UnitX, Math.Clamp(currentFactor, 0, 1) * maxRotateV);
    }
}
