namespace Tavro.Classic;

/// <summary>Spins a propeller while it is on its object.</summary>
public class luoxuanjiangRotate : ScriptComponent
{
    /// <summary>Degrees a frame.</summary>
    public float maxRotateV = 30;

    /// <summary>It turns about its y axis, else about its x axis.</summary>
    public bool defaultzhou = true;

    protected override void OnEveryFrame() => Node.Turn(defaultzhou ? Vector3.UnitY : Vector3.UnitX, maxRotateV);
}
