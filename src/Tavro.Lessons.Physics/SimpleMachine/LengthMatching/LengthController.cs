namespace Tavro.App;

/// <summary>
/// Units of length: in the App the learner drags each length onto the thing that is about that long. A match hides
/// the piece and its place and shows the thing measured; the fifth match closes the round, which starts again later.
/// </summary>
public class LengthController : PhysicsCharacterBase
{
    public const int Matches = 5;
    private const float RestartAfter = 8;
    private const int WrongTip = 0;
    private const int DoneTip = 1;
    private const int LastConceptStep = 4;

    // The introduction, the five Concept steps and the App.
    public SceneObject? anim1;
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;
    public SceneObject? anim5;
    public SceneObject? anim6;
    public SceneObject? app;

    /// <summary>What each match shows, named after its piece.</summary>
    public SceneObject?[] os = [];

    /// <summary>The pieces.</summary>
    public ChemistryDragItemByTrigger?[] triggers = [];

    /// <summary>The places, named after the pieces that fit them.</summary>
    public ChemistryTriggerCheckChangeColor?[] check = [];

    private int _Count;

    public int Count => _Count;

    private SceneObject?[] Anims => [anim1, anim2, anim3, anim4, anim5, anim6];

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive(Anims, false);
        SetObjActive(app, false);
        SetObjActive(m_Desk?.SceneObject, true);
        CloseUIView(UIPanelName.TipPanel);
        SwitchTagSeq(-1);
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

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
        foreach (var piece in triggers)
            SetObjActive(piece, true);
        foreach (var place in check)
            SetObjActive(place, true);
        SetObjsActive(os, false);
        foreach (var piece in triggers)
            piece?.Init();
        _Count = 0;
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
        SwitchTagSeq(-1);
        SetObjActive(Anims[progress], false);
        SetObjActive(Anims[progress + 1], true);
        if (progress == 0)
            SetObjActive(m_Desk?.SceneObject, true);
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
        SwitchTagBack(-1);
        if (progress == LastConceptStep)
            InitCharacter();
        else
            SetObjActive(Anims[progress + 2], false);
        SetObjActive(Anims[progress + 1], true);
        if (progress == 0)
            SetObjActive(m_Desk?.SceneObject, true);
        DOShowCharacterOriginal();
    }

    /// <summary>A piece has been dropped on its place.</summary>
    public void OnComplete(string s1, string s2)
    {
        SetObjActive(os.FirstOrDefault(o => o?.Name.Contains(s1) == true), true);
        SetObjActive(triggers.FirstOrDefault(t => t?.Node.Name.Contains(s1) == true), false);
        SetObjActive(check.FirstOrDefault(c => c?.Node.Name.Contains(s1) == true), false);
        if (++_Count >= Matches)
        {
            OpenUIView(UIPanelName.TipPanel, DoneTip);
            StartRoutine(S);
        }
    }

    /// <summary>The piece over a place fits it.</summary>
    public void Success(string name) => CloseUIView(UIPanelName.TipPanel);

    /// <summary>The piece over a place does not fit it, and it is not over its own place as well.</summary>
    public void Error(string name)
    {
        if (triggers.FirstOrDefault(piece => piece?.Name == name) is not { IsOverOwnPlace: true })
            OpenUIView(UIPanelName.TipPanel, WrongTip, false);
    }

    protected override void OnStart()
    {
        foreach (var piece in triggers)
            piece?.OnStart(triggers);
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(RestartAfter);
        ClickApp();
    }
}
