namespace Tavro.App;

/// <summary>The base of the add-ons of configured primary-science lessons, which hear every step.</summary>
public class ScienceCommonCharacterController : AddOnController<ScienceCommonCharacterBase>
{
    /// <summary>The opening is about to start.</summary>
    public virtual void Open() { }

    public virtual void ClickIntroduce() { }

    /// <summary>Runs only when the controller has <c>hasConcept</c>.</summary>
    public virtual void ClickConcept(int progress) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Character?.onOpen.Add(Open);
        m_Character?.onIntroduce.Add(ClickIntroduce);
        m_Character?.onConcept.Add(ClickConcept);
    }
}
