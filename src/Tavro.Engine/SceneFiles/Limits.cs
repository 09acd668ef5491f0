namespace Tavro.Engine.SceneFiles;

/// <summary>What keeps a hostile or mistaken scene from exhausting time, memory or the stack.</summary>
internal static class Limits
{
    public const int YamlBytes = 2 << 20;
    public const int AssetBytes = 256 << 20;
    public const int Depth = 64;

    /// <summary>Arguments nest inside the templates that they pass through.</summary>
    public const int ExpandedDepth = 4 * Depth;
    public const int Turns = 10_000;
    public const int Nodes = 50_000;
    public const int ModelNodes = 10_000;
    public const int Values = 2_000_000;
    public const int TextLength = 20_000;
    public const int ExpressionLength = 1_000;
    public const int ImageSide = 8192;
    public const float SoundSeconds = 3600;
}
