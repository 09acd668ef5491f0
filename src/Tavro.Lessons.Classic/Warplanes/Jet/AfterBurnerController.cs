/*
 * Drives a particle flame from one thrust factor, which ThrustFactor.Next moves each frame
 * according to the jet's takeOffFlag and landFlag. The first frame stores the particles' authored
 * lifetime, size and colour, and later frames scale those stored values, so the scaling never
 * compounds.
 */
namespace Tavro.Classic;

/// <summary>The jet's afterburner flame, which grows longer, wider and hotter with the engine's thrust.</summary>
public class AfterBurnerController : ScriptComponent
{
    /// <summary>The flame's colour with no thrust.</summary>
    public Color minColour;

    [RunState]
    public Particles? m_System;

    [RunState]
    public float m_OriginalStartSize,
        m_OriginalLifetime;

    [RunState]
    public Color m_OriginalStartColor;

    [RunState]
    public float currentFactor;
    public jianshiController? j10controller;

    protected override void OnFirstFrame()
    {
        m_System = Get<Particles>();
        if (m_System is null)
            return;
        (m_OriginalLifetime, m_OriginalStartSize, m_OriginalStartColor) = (
            m_System.Lifetime,
            m_System.Size,
            m_System.Color
        );
    }

    protected override void OnEveryFrame()
    {
        currentFactor = ThrustFactor.Next(currentFactor, j10controller, Clock.Delta);
        if (m_System is null)
            return;
        var f = Math.Clamp(currentFactor, 0, 1);
        m_System.Lifetime = m_OriginalLifetime * f;
        // Size keeps a floor of 30%: a factor of 0.5 gives 0.65 of the authored size. At 0 it is
        // the zero lifetime above that puts the flame out.
        m_System.Size = 0.3f * m_OriginalStartSize + 0.7f * m_OriginalStartSize * f;
        m_System.Color = Color.Mix(minColour, m_OriginalStartColor, f);
    }
}
