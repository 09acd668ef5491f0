/*
 * Scales the node between zero and its recorded size; each entry point records that size before it
 * changes the scale, and a new tween stops the one before.
 */
namespace Tavro.Core;

/// <summary>A fixed label that pops in to its authored scale.</summary>
public class InvariantTxtMesh : ApplicationBase
{
    public float duration = 0.3f;
    public float delay;

    private float? _EndValue;
    private MeasureTween _Tweener;

    public void DoTextForward() =>
        _Tweener.Start(Node.TweenScale(RecordScale(), duration).After(delay).Eased(Ease.OutBack));

    public void DoTextBack()
    {
        RecordScale();
        _Tweener.Start(Node.TweenScale(0, duration));
    }

    public void ResetTxt()
    {
        RecordScale();
        _Tweener.Stop();
        Node.LocalScale = Vector3.Zero;
    }

    protected override void OnCreated() => RecordScale();

    /// <summary>
    /// Only the first call reads the node, so a label already shrunk to zero still knows its size.
    /// </summary>
    private float RecordScale() => _EndValue ??= Node.LocalScale.X;
}
