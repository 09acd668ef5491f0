/*
 * Picks the lights for one camera and passes them to shader programs. Choose must run first for
 * each camera: it refills the key, the lamps and the ambient level, which the queries and Apply
 * then read. The first directional light becomes the key, and the brightest others are kept as
 * lamps. Layers are weighed only in Apply, so a lamp that skips a layer still holds its place and
 * is sent as black.
 */
namespace Tavro.Desktop;

/// <summary>The lights of one camera's view: a key light, which alone casts shadows, and a few lamps.</summary>
internal sealed class Lighting
{
    private const int MostLamps = 4;

    /// <summary>Towards the key light of a scene that has none: high up, left of the viewer and a little behind them.</summary>
    private static readonly Vector3 StudioKey = new Vector3(-0.47f, 0.83f, -0.3f).Unit;

    private readonly List<Light> _lamps = [];
    private Light? _key;
    private float _ambient;

    public Vector3 ToKey { get; private set; }

    /// <summary>
    /// Without a key, the studio light stands in and casts a shadow only if the ambient level,
    /// which is also its strength, is above zero.
    /// </summary>
    public bool CastsShadow => _key?.CastsShadow ?? _ambient > 0;

    /// <summary>How many lamps shine besides the key.</summary>
    public int LampCount => _lamps.Count;

    /// <summary>Whether one of the lamps is a spot.</summary>
    public bool HasSpot
    {
        get
        {
            foreach (var lamp in _lamps)
                if (lamp.Kind == LightKind.Spot)
                    return true;
            return false;
        }
    }

    public bool HasLampNear(Bounds box)
    {
        foreach (var lamp in _lamps)
        {
            // Clamping the lamp's position to the box gives the box's nearest point, so a lamp
            // inside it is at distance 0.
            var distance = Vector3.Distance(lamp.Node.Position, Vector3.Clamp(lamp.Node.Position, box.Min, box.Max));
            if (lamp.Kind == LightKind.Directional || distance < lamp.Range)
                return true;
        }
        return false;
    }

    public void Choose(List<Light> lights, Camera camera, ref HashCode signature)
    {
        _lamps.Clear();
        (_key, _ambient) = (null, camera.Ambient);
        foreach (var light in lights)
        {
            if (_key is null && light.Kind == LightKind.Directional)
                _key = light;
            else if (light.Brightness > 0)
                AddLamp(light);
            // Lights that were not chosen are signed too, so a change to one of them also changes
            // the signature.
            signature.Add(
                (light.Node.ToWorld, light.Kind, light.Color, light.Brightness, light.Range, light.ConeAngle)
            );
            signature.Add((light.CastsShadow, light.LayerMask, light.Flare));
        }
        // Dropping the height of the camera's right makes the studio light turn with the camera
        // but not tilt with it.
        var right = (camera.Node.Right with { Y = 0 }).Unit;
        var studioKey =
            right * StudioKey.X + Vector3.UnitY * StudioKey.Y + Vector3.Cross(right, Vector3.UnitY) * StudioKey.Z;
        ToKey = -_key?.Node.Forward ?? studioKey.Unit;
    }

    /// <summary>Hands the program the lights that shine on that layer.</summary>
    public void Apply(ShaderProgram program, int layer)
    {
        program.Set("uAmbient", _ambient);
        program.Set("uToKey", ToKey);
        program.Set("uKeyColor", _key is null ? new Vector3(_ambient) : Strength(_key, layer));

        Span<Vector4> places = stackalloc Vector4[MostLamps];
        Span<Vector4> colors = stackalloc Vector4[MostLamps];
        Span<Vector4> cones = stackalloc Vector4[MostLamps];
        for (var i = 0; i < _lamps.Count; i++)
        {
            var lamp = _lamps[i];
            var isDistant = lamp.Kind == LightKind.Directional;
            places[i] = isDistant ? new Vector4(-lamp.Node.Forward, 0) : new Vector4(lamp.Node.Position, 1);
            // The fourth number is one over the squared range, 0.25 for a range of 2; the floor
            // avoids dividing by zero.
            colors[i] = new Vector4(
                Strength(lamp, layer),
                isDistant ? 0 : 1 / MathF.Max(lamp.Range * lamp.Range, 1e-9f)
            );
            // A spot of 60 degrees gets cos 30, about 0.87; no cosine is below -1, so other lamps
            // have no cone edge.
            cones[i] =
                lamp.Kind == LightKind.Spot
                    ? new Vector4(lamp.Node.Forward, MathF.Cos(lamp.ConeAngle / 2 * Maths.RadiansPerDegree))
                    : new Vector4(Vector3.Zero, -1);
        }
        program.Set("uLampPlace", places);
        program.Set("uLampColor", colors);
        program.Set("uLampCone", cones);
    }

    private static Vector3 Strength(Light light, int layer) =>
        Layers.Contains(light.LayerMask, layer)
            ? (light.Color * light.Color).ToVector().AsVector3() * MathF.Max(light.Brightness, 0)
            : Vector3.Zero;

    /// <summary>Keeps the brightest.</summary>
    private void AddLamp(Light lamp)
    {
        var place = _lamps.Count;
        // Equal lamps stay in scene order: adding 4 to 5, 4, 3, 2 puts it third and drops the 2.
        while (place > 0 && _lamps[place - 1].Brightness < lamp.Brightness)
            place--;
        _lamps.Insert(place, lamp);
        if (_lamps.Count > MostLamps)
            _lamps.RemoveAt(MostLamps);
    }
}
