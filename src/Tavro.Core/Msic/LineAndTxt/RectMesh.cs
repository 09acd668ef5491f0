/*
 * Lays four corners out from a width, a length and two pivots, and rebuilds them whenever Length
 * is set. The tweens drive that property, while _EndValue keeps the authored length as the goal
 * for growing again after a shrink or reset.
 */
namespace Tavro.Core;

/// <summary>A bar that grows to its length along z.</summary>
public class RectMesh : PrimitiveBase
{
    public float width;

    /// <summary>As authored, the length that it grows to.</summary>
    public float length;
    public PivotAlign widthAlign = PivotAlign.Center;
    public PivotAlign lengthAlign = PivotAlign.Center;

    private float? _EndValue;
    private MeasureTween _Tweener;

    /// <summary>Where along a side the node's origin lies.</summary>
    public enum PivotAlign : byte
    {
        /// <summary>
        /// The order matters, since Pivot halves the numeric values: Left is 0, Center 0.5 and
        /// Right 1.
        /// </summary>
        Left,
        Center,
        Right,
    }

    [RunState]
    public float Length
    {
        get => length;
        set
        {
            // Must come before the assignment, or a reset that runs before creation would record 0
            // as the authored length.
            _EndValue ??= length;
            length = value;
            UpdateShape();
        }
    }

    public override void InitMesh()
    {
        InitIfNeeded();
        m_Triangles = [0, 2, 3, 0, 3, 1];
        m_UVs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        m_Vertices = new Vector3[m_UVs.Length];
        UpdateShape();
    }

    public override void UpdateShape()
    {
        // The UVs double as unit coordinates of the corners: a centred length of 4 puts them at z
        // = -2 and 2.
        for (var i = 0; i < m_Vertices.Length; i++)
            m_Vertices[i] =
                m_Offset
                + new Vector3((m_UVs[i].X - Pivot(widthAlign)) * width, 0, (m_UVs[i].Y - Pivot(lengthAlign)) * length);
        UpdateMesh();
    }

    public void DoLengthForward() => TweenTo(_EndValue ?? length, m_Delay);

    public void DoLengthBack() => TweenTo(0, 0);

    public void ResetLength()
    {
        _Tweener.Stop();
        Length = 0;
    }

    protected override void OnCreated()
    {
        _EndValue ??= length;
        base.OnCreated();
    }

    private static float Pivot(PivotAlign align) => (int)align / 2f;

    private void TweenTo(float goal, float delay) =>
        _Tweener.Start(this, () => Length, value => Length = value, goal, m_Duration, delay);
}
