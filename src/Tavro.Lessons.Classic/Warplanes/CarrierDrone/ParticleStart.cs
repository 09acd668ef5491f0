namespace Tavro.Classic;

/// <summary>Grows an exhaust from a faint glow to its full flame as an engine comes up to power, and dims it for a landing.</summary>
public class ParticleStart : ScriptComponent
{
    /// <summary>The colour of the faintest flame.</summary>
    public Color minColour = new(1, 0.6f, 0.2f, 0.2f);

    public x47bController? j10controller;

    [RunState]
    public float currentFactor = 1;

    private Particles? m_System;
    private float m_OriginalStartSize,
        m_OriginalLifetime;
    private Color m_OriginalStartColor;

    protected override void OnFirstFrame()
    {
        m_System = Get<Particles>();
        if (m_System is null)
            return;
        (m_OriginalStartSize, m_OriginalLifetime, m_OriginalStartColor) = (
            m_System.Size,
            m_System.Lifetime,
            m_System.Color
        );
    }

    protected override void OnEveryFrame()
    {
        if (m_System is null)
            return;
        if (j10controller is { takeOffFlag: true })
            currentFactor = MathF.Min(currentFactor + Clock.Delta, 1);
        else if (j10controller is { landFlag: true })
            currentFactor = 0.2f;
        var f = Maths.Saturate(currentFactor);
        m_System.Lifetime = m_OriginalLifetime * f;
        m_System.Size = 0.3f * m_OriginalStartSize + 0.7f * m_OriginalStartSize * f;
        m_System.Color = Color.Mix(minColour, m_OriginalStartColor, f);
    }
}
