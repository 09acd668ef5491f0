namespace Tavro.Classic;

/// <summary>Makes a light waver like a flame: its brightness, and if asked its place and the size of a node, drift on smooth noise.</summary>
public class LightFlicker : ScriptComponent
{
    /// <summary>How far the brightness strays.</summary>
    public float amount = 0.01f;

    /// <summary>How fast it strays.</summary>
    public float speed = 8;

    public bool adjustLocation;

    /// <summary>How far the light strays from its place, in world units.</summary>
    public float locationAdjustAmount = 1;

    public bool adjustScale;
    public float scaleAdjustAmount = 1;

    /// <summary>The node that grows and shrinks; the light's own when unset.</summary>
    [MayBeUnset]
    public SceneNode? scaleObject;

    private float initialValue;
    private Vector3 initialPosition;
    private Vector3 initialScale;

    /// <summary>Where in the noise this light begins, so that no two flicker alike.</summary>
    private float initialTime;
    private Light? _light;

    protected override void OnFirstFrame()
    {
        initialTime = Chance.Between(0f, 1f) * 100;
        _light = Get<Light>();
        if (_light is not null)
            initialValue = _light.Intensity;
        scaleObject ??= Node;
        initialPosition = Node.Position;
        initialScale = scaleObject.LocalScale;
    }

    protected override void OnEveryFrame()
    {
        var t = Clock.Time * speed;
        var n = Perlin.At(t, initialTime);
        _light?.Intensity = initialValue + n * amount;
        if (adjustLocation)
        {
            var stray =
                new Vector3(Perlin.At(t, initialTime + 5), n, Perlin.At(t, initialTime + 10)) - new Vector3(0.5f);
            Node.Position = initialPosition + 2 * locationAdjustAmount * stray;
        }
        if (adjustScale && scaleObject is not null)
            scaleObject.LocalScale = initialScale * ((n - 0.5f) * scaleAdjustAmount + 1);
    }
}
