namespace Tavro.App;

/// <summary>
/// Magnetic levitation: an introduction and four Concept steps. The first Concept step is tagged however it is reached;
/// the last one is seen from the side, with the whole lesson turned a quarter round, and every way out of it turns it
/// back as it was placed.
/// </summary>
public class CixuanfuController : PelmStepLessonBase
{
    private const int SideViewStep = 3;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    public override void InitCharacter()
    {
        base.InitCharacter();
        Node.LocalRotation = m_OriginalRot;
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        SwitchTagSeq(0);
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override int? TagOf(int step) =>
        step switch
        {
            0 => 0,
            2 => 1,
            3 => 2,
            _ => null,
        };

    protected override void OnStepShown(int step, bool backwards)
    {
        if (step == SideViewStep)
            Node.LocalAngles = new Vector3(0, 90, 0);
        else if (step == SideViewStep - 1 && backwards)
            Node.LocalRotation = m_OriginalRot;
    }
}
