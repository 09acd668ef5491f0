namespace Tavro.MSIC;

/// <summary>The Sun among its planets; then alone, with its four layers and four pages on its surface.</summary>
public class SolarSystemSunController() : CutawayBody(hasInnerCore: true, lastPage: 7)
{
    /// <summary>The Sun's surroundings, shown in the introduction.</summary>
    public SceneObject? yuzhou;

    /// <summary>What rises from the surface while the Sun is whole.</summary>
    public SceneObject? particle;

    public override void InitCharacter()
    {
        base.InitCharacter();
        particle.Show();
        m_Character.Hide();
        yuzhou.Show();
    }

    public override void MsicIEvent()
    {
        m_Character.Show();
        yuzhou.Hide();
        base.MsicIEvent();
        particle.Hide();
    }

    // A quick learner is on the first page before the opening is over.
    protected override void OpenAnimEnd()
    {
        if (m_Collider is not { Enabled: false })
            yuzhou.Show();
    }

    protected override void PageForward(int page)
    {
        SetObjActive(particle, page >= ClosingPage);
        base.PageForward(page);
    }

    protected override void PageBack(int page)
    {
        SetObjActive(particle, page >= ClosingPage);
        base.PageBack(page);
    }
}
