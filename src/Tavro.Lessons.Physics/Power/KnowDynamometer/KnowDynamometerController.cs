namespace Tavro.App;

/// <summary>
/// The spring balance: its parts are named in turn in Concept, and the App goes through its use in four steps with
/// Next and Previous: the range, zero, pulling along the spring, and reading it square on.
/// </summary>
public class KnowDynamometerController : PhysicsCharacterBase
{
    private const float LabelSeconds = 2;
    private static readonly int[] LabelCycle = [1, 2, 3, 4, 5, 0];

    /// <summary>A close-up of the scale, there but in Concept.</summary>
    public SceneObject? xijei;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjActive(xijei, true);
        CloseUIView(UIPanelName.TagPanel);
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal", 0.54f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        PlayAnim("step1", 1);
        SetObjActive(xijei, false);
        OpenUIView(UIPanelName.TagPanel);
        DOShowCharacter(isKill: false)?.Then(() => StartRoutine(Concept));
    }

    public override void ClickApp()
    {
        InitCharacter();
        PlayAnim("app1", 0.37f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
        {
            ClickConcept();
            return;
        }
        if (state != BtnState.App)
            return;
        switch (progress)
        {
            case 0:
                ClickApp();
                break;
            case 1:
                PlayOnly("app2", 0.1f);
                break;
            case 2:
                PlayOnly("app3", 0.045f);
                break;
            case 3:
                PlayOnly("app4", 0.19f);
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        switch (state, progress)
        {
            case (BtnState.Introduce, _):
                ClickIntroduce();
                break;
            case (BtnState.Concept, _):
                ClickConcept();
                break;
            case (BtnState.App, 0):
                PlayOnly("app1", 0.37f);
                break;
            case (BtnState.App, 1):
                PlayOnly("app2", 0.1f);
                break;
            case (BtnState.App, 2):
                PlayOnly("app3", 0.045f);
                break;
        }
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", 0.54f);
        base.OpenAnim();
    }

    private void PlayOnly(string clip, float speed)
    {
        StopAllAnim();
        PlayAnim(clip, speed);
    }

    /// <summary>Names the parts one after another, every two seconds, until the next reset.</summary>
    private IEnumerator<Wait> Concept()
    {
        yield return Wait.Seconds(LabelSeconds);
        while (true)
        {
            foreach (var label in LabelCycle)
            {
                SwitchTagSeq(label);
                yield return Wait.Seconds(LabelSeconds);
            }
        }
    }
}
