namespace Tavro.App;

/// <summary>
/// Speed: the distance travelled in each unit of time, v = s / t. In the App the learner lays symbol pieces into a row;
/// any of the eight right ways of writing the relation locks the pieces and starts the App again after a while.
/// </summary>
public class SpeedNewController : PhysicsFreedomDragCharacterBase
{
    private const int RightTip = 0;
    private const int WrongTip = 1;
    private const float RestartAfter = 10;
    private const int LastConceptStep = 4;

    /// <summary>The rows that are right; "x" is times and "." divided by.</summary>
    public static readonly string[] Accepted = ["s=vxt", "s=txv", "vxt=s", "txv=s", "v=s.t", "s.t=v", "t=s.v", "s.v=t"];

    // The introduction and the five Concept steps.
    public SceneObject? anim1;
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;
    public SceneObject? anim5;
    public SceneObject? anim6;

    private SceneObject?[] Anims => [anim1, anim2, anim3, anim4, anim5, anim6];

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        DOKill(m_Character);
        SetObjsActive(Anims, false);
        SetObjActive(m_Drag, false);
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(anim1, true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(anim2, true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept || progress is < 0 or > LastConceptStep)
            return;
        SetObjActive(Anims[progress], false);
        SetObjActive(Anims[progress + 1], true);
        DOShowCharacterOriginal();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept || progress is < 0 or > LastConceptStep)
            return;
        if (progress == LastConceptStep)
            InitCharacter();
        else
            SetObjActive(Anims[progress + 2], false);
        SetObjActive(Anims[progress + 1], true);
        DOShowCharacterOriginal();
    }

    public override void FinishAllDrag()
    {
        if (!Accepted.Contains(GetDragOrder()))
        {
            OpenUIView(UIPanelName.TipPanel, WrongTip, true);
            return;
        }
        OpenUIView(UIPanelName.TipPanel, RightTip);
        foreach (var piece in m_TriggerDragItems)
            piece.DisableDrag();
        StartRoutine(S);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(RestartAfter);
        ClickApp();
    }
}
