namespace Tavro.Core;

/// <summary>Plays a sheet whose rows count from the bottom.</summary>
public class FountainAnimatedTextureUVs : SheetAnimation
{
    /// <summary>Columns.</summary>
    public int uvAnimationTileX = 24;

    /// <summary>Rows.</summary>
    public int uvAnimationTileY = 1;
    public float framesPerSecond = 10;

    protected override void OnEveryFrame()
    {
        var size = CellSize(uvAnimationTileX, uvAnimationTileY);
        Show(CellOf(FrameAt(framesPerSecond, uvAnimationTileX, uvAnimationTileY), uvAnimationTileX) * size, size);
    }
}
