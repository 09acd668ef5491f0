namespace Tavro.Engine;

public enum Shading
{
    Lit,

    /// <summary>Exactly its colour: diagrams, marks, pictures.</summary>
    Flat,

    /// <summary>See-through face on, denser towards its outline, with a highlight.</summary>
    Glass,

    /// <summary>Unlit and fading towards its outline: flames, haloes, beams. See <see cref="Material.Flicker"/>.</summary>
    Glow,

    /// <summary>Wet: deeper in colour towards its outline, with a lighter top.</summary>
    Liquid,
}
