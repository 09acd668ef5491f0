/*
 * Bends a strip of quads into an arc in the x-z plane. InitMesh lays out indices and UVs for the
 * segment count, and UpdateShape derives the positions from the UVs and the current angles. The
 * tweens set AngleBegin and AngleEnd, which reshape the band at each step, while the nullable
 * fields keep the authored angles as goals. A changed segment takes effect only through InitMesh.
 */
namespace Tavro.Core;

/// <summary>A band that sweeps open to an angle, measured from +x towards +z.</summary>
public class RingMesh : PrimitiveBase
{
    /// <summary>The number of quads along the arc.</summary>
    public int segment = 1;

    /// <summary>The start angle sweeps too.</summary>
    public bool isBeginRing;
    public float ringWidth;

    /// <summary>Of the band's centre line.</summary>
    public float ringRadius;

    /// <summary>As authored, these two are the angles that it sweeps to.</summary>
    public float angleBegin;
    public float angleEnd;

    private float? _AngleBegin;
    private float? _AngleEnd;
    private MeasureTween _BeginTweener;
    private MeasureTween _EndTweener;

    [RunState]
    public float AngleBegin
    {
        get => angleBegin;
        set
        {
            // Keeps the authored angle before its first overwrite, even when the property is set
            // ahead of OnCreated.
            _AngleBegin ??= angleBegin;
            angleBegin = value;
            UpdateShape();
        }
    }

    [RunState]
    public float AngleEnd
    {
        get => angleEnd;
        set
        {
            _AngleEnd ??= angleEnd;
            angleEnd = value;
            UpdateShape();
        }
    }

    public override void InitMesh()
    {
        InitIfNeeded();
        // At least one quad, because the UVs below divide by this number.
        segment = Math.Max(segment, 1);
        int[] quad = [0, 2, 3, 0, 3, 1];
        // Neighbouring quads share an edge, so each starts two vertices on: quad 1 uses 2, 4, 5,
        // 2, 5, 3.
        m_Triangles = [.. Enumerable.Range(0, segment).SelectMany(i => quad.Select(corner => 2 * i + corner))];
        // Vertices come in pairs, inner then outer, and V is the share of the sweep: 2 segments
        // give V = 0, 0, 0.5, 0.5, 1, 1.
        m_UVs = [.. Enumerable.Range(0, 2 * segment + 2).Select(i => new Vector2(i % 2, (float)(i / 2) / segment))];
        m_Vertices = new Vector3[m_UVs.Length];
        UpdateShape();
    }

    public override void UpdateShape()
    {
        for (var i = 0; i < m_Vertices.Length; i++)
        {
            // V picks the angle and U the side: from 0 to 90 degrees, V = 0.5 lies at 45; radius 5
            // and width 2 put the edges at 4 and 6.
            var (sin, cos) = MathF.SinCos(Maths.Mix(angleBegin, angleEnd, m_UVs[i].Y) * Maths.RadiansPerDegree);
            m_Vertices[i] = m_Offset + new Vector3(cos, 0, sin) * (ringRadius + (m_UVs[i].X - 0.5f) * ringWidth);
        }
        UpdateMesh();
    }

    public void DoBeginAngleForward() => TweenBegin(_AngleBegin ?? angleBegin, m_Delay);

    public void DoBeginAngleBack() => TweenBegin(0, 0);

    public void DoEndAngleForward() => TweenEnd(_AngleEnd ?? angleEnd, m_Delay);

    public void DoEndAngleBack() => TweenEnd(0, 0);

    public void ResetAngle()
    {
        _BeginTweener.Stop();
        _EndTweener.Stop();
        // Without a sweeping start, the begin angle keeps its value, and TweenBegin likewise does
        // nothing.
        if (isBeginRing)
            AngleBegin = 0;
        AngleEnd = 0;
    }

    protected override void OnCreated()
    {
        _AngleBegin ??= angleBegin;
        _AngleEnd ??= angleEnd;
        base.OnCreated();
    }

    private void TweenBegin(float goal, float delay)
    {
        if (isBeginRing)
            _BeginTweener.Start(this, () => AngleBegin, value => AngleBegin = value, goal, m_Duration, delay);
    }

    private void TweenEnd(float goal, float delay) =>
        _EndTweener.Start(this, () => AngleEnd, value => AngleEnd = value, goal, m_Duration, delay);
}
