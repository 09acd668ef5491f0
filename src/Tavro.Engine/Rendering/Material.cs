namespace Tavro.Engine;

/// <summary>How a surface looks. It is see-through whenever its colour, texture or shading says so.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    public Shading Shading { get; set; }

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>From 0, polished, to 1, matt.</summary>
    public float Roughness { get; set; } = 0.6f;

    /// <summary>From 0 to 1.</summary>
    public float Metal { get; set; }

    /// <summary>Light of its own, added to what it reflects.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>From 0 to 1: how much a glowing surface sways and pulses, like a flame standing on its node's origin.</summary>
    public float Flicker { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Drawn over everything else in the scene, however deep it lies.</summary>
    public bool OnTop { get; set; }

    /// <summary>Among see-through surfaces, a higher order is drawn later whatever their distances.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Named numbers for the lesson's own use. <see cref="MaskAmount"/> is the one that the drawing reads.</summary>
    public Dictionary<string, float> Floats { get; set; } = [];

    /// <summary>The float that fades a surface out, from 0, whole, to 1, gone: a mesh is revealed by lowering it.</summary>
    public const string MaskAmount = "_MaskAmount";

    /// <summary>
    /// The world point of a liquid's surface, in three floats. A <see cref="LiquidBody"/> whose material has all three is
    /// cut at that point's height instead of at its own <see cref="LiquidBody.Level"/>, so that a marker carried with a
    /// vessel sets its level.
    /// </summary>
    public const string LevelOfWaterX = "_LevelOfWaterX";

    public const string LevelOfWaterY = "_LevelOfWaterY";

    public const string LevelOfWaterZ = "_LevelOfWaterZ";

    /// <summary>How far that surface leans, as its rise along the world's x for each unit across: a liquid sloshing.</summary>
    public const string LevelOfWaterOffsetScale = "_LevelOfWaterOffsetScale";

    /// <summary>The liquid level that the material's floats set, if they set one, and how far its surface leans.</summary>
    public bool TryGetWaterLevel(out Vector3 point, out float lean)
    {
        (point, lean) = (default, 0);
        if (
            Floats.Count < 3
            || !Floats.TryGetValue(LevelOfWaterX, out var x)
            || !Floats.TryGetValue(LevelOfWaterY, out var y)
            || !Floats.TryGetValue(LevelOfWaterZ, out var z)
        )
            return false;
        point = new Vector3(x, y, z);
        lean = Floats.TryGetValue(LevelOfWaterOffsetScale, out var offset) && float.IsFinite(offset) ? offset : 0;
        return float.IsFinite(x + y + z);
    }

    /// <summary>The colour as it is drawn: <see cref="Color"/>, its alpha lessened by the <see cref="MaskAmount"/>.</summary>
    public Color ShownColor =>
        Floats.Count > 0 && Floats.TryGetValue(MaskAmount, out var mask)
            ? Color with
            {
                A = Color.A * (1 - Maths.Saturate(mask)),
            }
            : Color;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Floats = new Dictionary<string, float>(Floats);
        return copy;
    }
}
