namespace Tavro.App;

/// <summary>
/// Element symbols. The concept shows how symbols are written and what they stand for; the exercise is a game of
/// cards in two levels. First the learner finds the four cards that turn over; the others only shake. Then the names
/// appear, and the learner pairs each element's two cards; the eighth right pair ends the lesson.
/// </summary>
public class ChemistryElementSymbolController : ChemistryCharacterBase
{
    private const float OpeningSpeed = 10;
    private const float OpeningPause = 0.4f + 2 + 0.8f;
    private const float SlowPace = 0.36f;
    private const float HeldSeconds = 2;
    private const float RightSeconds = 1;
    private const int Turning = 4;
    private const int Pairs = 8;
    private const int TipSecondLevel = 0;
    private const int TipNotAPair = 1;
    private const string Shake = "yaohuang";
    private const string Turn = "cardRotate";

    private static readonly string[] TurningCards = ["fe_2", "cl_2", "h_2", "na_2"];

    public SceneObject? a0;

    /// <summary>The equipment of the first concept step.</summary>
    public SceneObject? shiyanqicai;

    public SceneObject? kapian;
    public SceneObject? startObj;

    public SceneObject? yanshi2Tag,
        yanshi4Tag1,
        yanshi4Tag2;

    public SceneObject[] Fe_H = [];

    /// <summary>The exercise's prompt; the first tap on a card hides it.</summary>
    public SceneObject? operateUI;

    /// <summary>A card's face: 0 as it is, 1 chosen.</summary>
    public Material[] cardMaterials = [];

    /// <summary>The names, shown in the second level.</summary>
    public SceneObject? hanzi;

    public Sound? rightClip,
        errorClip;

    /// <summary>The cards' colliders, taken at the start.</summary>
    private Collider[] allCards = [];

    [RunState]
    public bool _FirstLevel = true;

    [RunState]
    public int _checkWrongCount;

    /// <summary>The turning cards found, by the names of their parents.</summary>
    [RunState]
    public List<string> _wrongClickedList = [];

    [RunState]
    public List<SceneObject> _Step2ClickedList = [];

    [RunState]
    public int _rightCount;

    public override void ClickIntroduce()
    {
        InitScene();
        m_Desk.Hide();
        startObj.Show();
        a0.Show();
    }

    public override void ClickConcept()
    {
        InitScene();
        shiyanqicai.Show();
        PoseAtEnd("yanshi1Reset");
        StartRoutine(yanshi1Action);
        m_Desk.Hide();
    }

    public override void ClickApp()
    {
        InitScene();
        ResetAllAnim();
        SetObjsActive([operateUI, kapian], true);
        _FirstLevel = true;
        _checkWrongCount = 0;
        _rightCount = 0;
        _wrongClickedList = [];
        _Step2ClickedList = [];
        foreach (var card in allCards)
        {
            card.SceneObject.Show();
            Face(card.SceneObject, 0);
            if (PlayerOf(card.SceneObject) is { } player && player.States.Count == 2)
                setanitimeState(player, Turn, 0);
        }
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                StopRoutines();
                m_Desk.Hide();
                PoseAtEnd("yanshi2Reset");
                PlayAnim("yanshi2", 1);
                break;
            case 2:
                m_Desk.Hide();
                yanshi2Tag.Hide();
                PoseAtEnd("yanshi3Reset");
                StartRoutine(yanshi3Action);
                break;
            case 3:
                StopRoutines();
                SetObjsActive(Fe_H, true);
                PoseAtEnd("yanshi4Reset");
                PlayAnim("yanshi4", SlowPace);
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                StopRoutines();
                m_Desk.Hide();
                PoseAtEnd("yanshi2Reset");
                PlayAnim("yanshi2", 1);
                break;
            case 2:
                SetObjsActive(Fe_H, false);
                StopRoutines();
                m_Desk.Hide();
                SetObjsActive([yanshi4Tag1, yanshi4Tag2], false);
                PoseAtEnd("yanshi3Reset");
                StartRoutine(yanshi3Action);
                break;
            case 3:
                BackFromApp();
                break;
        }
    }

    /// <summary>
    /// Left onto the last Concept step comes only from the card game: the cards go, and the bottles and the iron are
    /// shown again, as the step's text says.
    /// </summary>
    private void BackFromApp()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        m_Desk.Hide();
        shiyanqicai.Show();
        SetObjsActive(Fe_H, true);
        PoseAtEnd("yanshi4Reset");
        PlayAnim("yanshi4", SlowPace);
    }

    public IEnumerator<Wait> yanshi1Action()
    {
        yield return Wait.Seconds(8.7f);
        PlayAnim("yanshi1", 1);
        yield return Wait.Seconds(7.3f);
        PlayAnim("yanshi1_1", 1);
        yield return Wait.Seconds(5.8f);
        PlayAnim("yanshi1_2", 1);
        yield return Wait.Seconds(6.2f);
        PlayAnim("yanshi1_3", 1);
    }

    public IEnumerator<Wait> yanshi3Action()
    {
        yield return Wait.Seconds(17.7f);
        PlayAnim("yanshi3", 1);
        yield return Wait.Seconds(6.6f);
        PlayAnim("yanshi3_1", 1);
        yield return Wait.Seconds(7.3f);
        PlayAnim("yanshi3_2", 1);
        yield return Wait.Seconds(1);
    }

    /// <summary>The demonstration held in the middle runs on, slowly, after 2 s.</summary>
    public IEnumerator<Wait> yanshi4ReStartAction()
    {
        yield return Wait.Seconds(HeldSeconds);
        SetAnimSpeed("yanshi4", SlowPace);
    }

    /// <summary>
    /// A tap on a card. In the first level the four turning cards turn over, each once, and the rest shake; in the
    /// second, two cards are chosen and judged by the element that their parents' names begin with.
    /// </summary>
    public void cardClicked(SceneObject? card)
    {
        operateUI.Hide();
        if (card?.Node.Parent is not { } parent)
            return;
        var player = parent.Get<ClipPlayer>();
        if (_FirstLevel)
        {
            if (Array.IndexOf(TurningCards, parent.Name) < 0)
            {
                PlayAnim(player, Shake);
                return;
            }
            if (_wrongClickedList.Contains(parent.Name))
                return;
            PlayAnim(player, Turn);
            _wrongClickedList.Add(parent.Name);
            if (++_checkWrongCount == Turning)
                CallLater(caozuoStep2, GetAnimLength(player, Turn));
            return;
        }
        if (_Step2ClickedList.Count == 2 || (_Step2ClickedList.Count == 1 && _Step2ClickedList[0] == card))
            return;
        _Step2ClickedList.Add(card);
        Face(card, 1);
        if (_Step2ClickedList.Count < 2)
            return;
        if (ElementOf(_Step2ClickedList[0]) == ElementOf(card))
        {
            _rightCount++;
            PlayOtherEffectMusic(rightClip);
            CallLater(checkRight, RightSeconds);
        }
        else
        {
            PlayOtherEffectMusic(errorClip);
            OpenUIView(UIPanelName.TipPanel, TipNotAPair, false);
            foreach (var chosen in _Step2ClickedList)
                PlayAnim(PlayerOf(chosen), Shake);
            CallLater(checkerror, GetAnimLength(player, Shake));
        }
    }

    /// <summary>The second level: the names come up.</summary>
    public void caozuoStep2()
    {
        _FirstLevel = false;
        hanzi.Show();
        OpenUIView(UIPanelName.TipPanel, TipSecondLevel);
    }

    public void checkRight()
    {
        foreach (var card in _Step2ClickedList)
            card.Hide();
        _Step2ClickedList.Clear();
        if (_rightCount == Pairs)
            OpenUIView(UIPanelName.ShowPanel);
    }

    public void checkerror()
    {
        foreach (var card in _Step2ClickedList)
            Face(card, 0);
        _Step2ClickedList.Clear();
    }

    public void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    public void setanitimeState(ClipPlayer? animation, string clip, float time) => PoseAnim(animation, clip, time);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    /// <summary>The element of a card: its parent's name up to the first "_".</summary>
    public static string ElementOf(SceneObject card)
    {
        var name = card.Node.Parent?.Name ?? "";
        var cut = name.IndexOf('_');
        return cut < 0 ? name : name[..cut];
    }

    protected override void OnStart()
    {
        allCards = kapian?.Node.AllBelow<Collider>(activeOnly: true).ToArray() ?? [];
        AddAnimEvent("yanshi4", 0.2f, () => yanshi4Tag1.Show());
        AddAnimEvent(
            "yanshi4",
            0.83f,
            () =>
            {
                SetAnimSpeed("yanshi4", 0);
                StartRoutine(yanshi4ReStartAction);
            }
        );
        AddAnimEvent("yanshi4", 1.5f, () => yanshi4Tag1.Hide());
        AddAnimEndEvent("yanshi4", () => yanshi4Tag2.Show());
        InitScene();
        startObj.Show();
        m_Desk.Hide();
    }

    protected override void OpenAnimEnd()
    {
        PoseAtEnd("yanshi1Reset");
        PlayAnim("start1", OpeningSpeed);
        CallLater(ClickIntroduce, GetAudioClipLength("Title") + OpeningPause);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    private void InitScene()
    {
        if (a0 is { Active: true })
            a0.Hide();
        SetObjsActive([operateUI, startObj, kapian, hanzi, shiyanqicai], false);
        SetObjsActive(Fe_H, false);
        m_Desk.Show();
        SetObjsActive([yanshi2Tag, yanshi4Tag1, yanshi4Tag2], false);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("yanshi1");
        CancelCalls();
    }

    private void Face(SceneObject card, int index)
    {
        if (card.Get<MeshView>() is { } face && index < cardMaterials.Length)
            face.Material = cardMaterials[index];
    }

    private static ClipPlayer? PlayerOf(SceneObject card) => card.Node.Parent?.Get<ClipPlayer>();

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
