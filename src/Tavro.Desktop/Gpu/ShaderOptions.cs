namespace Tavro.Desktop;

/// <summary>
/// What a shader is compiled with; each is defined in its source in capitals. A software renderer pays for every branch,
/// taken or not, so a surface gets a program with only what it needs.
/// </summary>
[Flags]
internal enum ShaderOptions
{
    None = 0,
    Lit = 1 << Shading.Lit,
    Flat = 1 << Shading.Flat,
    Glass = 1 << Shading.Glass,
    Glow = 1 << Shading.Glow,
    Liquid = 1 << Shading.Liquid,
    Textured = 1 << 8,
    Shadowed = 1 << 9,
    Lamps = 1 << 10,
    Sparkling = 1 << 11,
    Outline = 1 << 12,
    Glossy = 1 << 13,

    /// <summary>A smoke particle's puff, worked out from its texture coordinates in place of its stamp.</summary>
    Puff = 1 << 14,

    /// <summary>Some of the lamps are spots, whose light a cone bounds; without it every lamp shines all round.</summary>
    LampCones = 1 << 15,
}
