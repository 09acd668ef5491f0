namespace Tavro.Core;

/// <summary>Plays a sheet of pictures by moving its view's texture. Without a view it switches itself off.</summary>
public abstract class SheetAnimation : ScriptComponent
{
    private View? _Renderer;

    protected override void OnCreated() => Enabled &= (_Renderer = Get<View>()) is not null;

    /// <summary>The frame that is due. A sheet has one column and one row at least.</summary>
    protected static int FrameAt(float framesPerSecond, int columns, int rows) =>
        (int)(Clock.Time * framesPerSecond) % (Math.Max(columns, 1) * Math.Max(rows, 1));

    protected static Vector2 CellSize(int columns, int rows) =>
        Vector2.One / new Vector2(Math.Max(columns, 1), Math.Max(rows, 1));

    /// <summary>The column and row of a frame.</summary>
    protected static Vector2 CellOf(int frame, int columns) =>
        new(frame % Math.Max(columns, 1), frame / Math.Max(columns, 1));

    protected void Show(Vector2 offset, Vector2 size)
    {
        if (_Renderer?.OwnMaterial is { } material)
            (material.TextureOffset, material.TextureScale) = (offset, size);
    }
}
