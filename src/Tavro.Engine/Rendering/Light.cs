namespace Tavro.Engine;

/// <summary>A light. Directional and spot lights shine along their node's forward axis.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Point;

    public Color Color { get; set; } = Color.White;

    /// <summary>What lesson code sets, on whatever scale it likes.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>What the scene multiplies the intensity by, so that full strength comes to about 1.</summary>
    public float Gain { get; set; } = 1;

    public float Range { get; set; } = 0.5f;

    /// <summary>The full angle of a spot light's cone, in degrees.</summary>
    public float ConeAngle { get; set; } = 30;

    /// <summary>The radius of its glare through a <see cref="FlareOverlay"/>, as a share of the view's height.</summary>
    public float Flare { get; set; }

    public bool CastsShadow { get; set; }

    /// <summary>The layers it shines on.</summary>
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>How bright it shows: 0 when it is off.</summary>
    public float Brightness => IsLive ? Intensity * Gain : 0;
}
