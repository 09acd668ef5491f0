namespace Tavro.Engine;

/// <summary>What a particle looks like when its material has no texture.</summary>
public enum ParticleLook
{
    /// <summary>A disc with a crisp edge: grains, drops, molecules.</summary>
    Dot,

    /// <summary>A ring with a glint.</summary>
    Bubble,

    /// <summary>A soft puff: smoke, steam, mist, fire.</summary>
    Smoke,

    /// <summary>A bright point with four rays.</summary>
    Spark,
}
