namespace Tavro.Props;

/// <summary>Irregular patches of one colour all over a <see cref="WorldMap"/>.</summary>
public sealed class MapPatches
{
    public Color Color { get; set; } = Color.White;

    /// <summary>About how many degrees a patch is high.</summary>
    public float Size { get; set; } = 20;

    /// <summary>How many times as wide as high a patch is.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>From 0, hardly any, to 1, nearly everywhere.</summary>
    public float Cover { get; set; } = 0.5f;
}
