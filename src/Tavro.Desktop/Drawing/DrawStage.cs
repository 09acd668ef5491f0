namespace Tavro.Desktop;

/// <summary>The groups in which surfaces are drawn, in their order.</summary>
internal enum DrawStage
{
    Solid,
    SeeThrough,
    OnTop,
}
