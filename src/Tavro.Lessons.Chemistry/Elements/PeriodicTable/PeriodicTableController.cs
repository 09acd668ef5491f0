using System.Diagnostics;
using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// The periodic table. Introduce lines the first elements up by atomic number; the concept shows the whole table, its
/// periods, groups and kinds, what one cell tells, the table paged block by block, and how a period and a group are read.
/// In the exercise the learner drags the missing elements of the first three periods from the tray into their cells.
/// Beside it, a tap exercise of the demonstration: a piece, then its place, nine times, opens the report.
/// </summary>
public class PeriodicTableController : ChemistryCharacterBase
{
    private const float IntroduceDelay = 8;
    private const float IntroduceWait = 21.3f;
    private const float ShowPause = 3;
    private const float FifthWait = 6.8f;
    private const float FifthFirst = 2.2f;
    private const float GesturesBack = 0.1f;
    private const float SlowPace = 0.5f;
    private const int Matches = 9;
    private const int TipWrongPlace = 0;
    private const int TipAllPlaced = 2;

    public SceneObject? xingxingfx;
    public SceneObject? yindaoObj;

    /// <summary>The whole table. Its descendants carry the taps and outlines of the tap exercise.</summary>
    public SceneObject? yanshiObj;

    public SceneObject? yanshi2Obj;

    /// <summary>Holds the paged view of the table.</summary>
    public SceneObject? yanshi3Obj;

    /// <summary>Taken at the start from the guide panel.</summary>
    private PhysicsGuidePanel? _GuidePanel;
    public PeriodicTablePageView? pageView;

    /// <summary>The page marks, one for each page.</summary>
    public SceneObject[] points = [];

    public Sound? rightClip,
        errorClip;

    private ClickModel[] taps = [];

    /// <summary>Empty, the piece chosen, or the piece and its place while its clip runs.</summary>
    [RunState]
    public List<SceneObject> mCaozuoList = [];

    /// <summary>Right matches of the tap exercise, over the life of the lesson.</summary>
    [RunState]
    public int _count;

    /// <summary>Marks the places in the table while a piece is chosen.</summary>
    public SceneObject? destPositionObj;

    /// <summary>How many different parts complete the exercise.</summary>
    public int dragItemCount;

    public SceneObject? app;
    public SceneNode? drag;
    public SceneNode? replace;

    private BiologyDragItemByTrigger[] m_TriggerDragItems = [];

    /// <summary>The parts placed in this run, each once.</summary>
    [RunState]
    public List<string> m_PackFinishList = [];

    public override void ClickIntroduce()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        yindaoObj.Show();
        PoseAtEnd("yanshi1Reset");
        StartRoutine(startAction);
    }

    public override void ClickConcept()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        yanshiObj.Show();
        PoseAtEnd("yanshi1Reset");
        StartRoutine(yanshi1Action);
    }

    public override void ClickApp()
    {
        InitScene();
        InitUIView(UIPanelName.AssemblePanel);
        PoseAtEnd("caozuoReset");
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
            part.Init();
        app.Show();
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
                xingxingfx.Hide();
                StopRoutines();
                yanshiObj.Hide();
                yanshi2Obj.Show();
                break;
            case 2:
                yanshi2Obj.Hide();
                ShowPages();
                break;
            case 3:
                _GuidePanel?.ClosePanel();
                yanshi3Obj.Hide();
                yanshiObj.Show();
                PlaySlowly();
                break;
            case 4:
                PoseAtEnd("yanshi1Reset");
                StartRoutine(yanshi5Action);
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
                _GuidePanel?.ClosePanel();
                yanshi3Obj.Hide();
                yanshi2Obj.Show();
                break;
            case 2:
                yanshiObj.Hide();
                ShowPages();
                break;
            case 3:
                StopRoutines();
                PlaySlowly();
                break;
            case 4:
                BackFromApp();
                break;
        }
    }

    /// <summary>
    /// Left onto the last Concept step comes only from the exercise: the tray and its table go, and the whole table
    /// with its groups is shown again, as the step's text says.
    /// </summary>
    private void BackFromApp()
    {
        InitScene();
        InitUIView(UIPanelName.AssemblePanel);
        CloseUIView(UIPanelName.ShowPanel);
        yanshiObj.Show();
        PoseAtEnd("yanshi1Reset");
        StartRoutine(yanshi5Action);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    /// <summary>A part has landed; with the last different one the exercise is over.</summary>
    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= dragItemCount)
            PackAllFinish();
    }

    public virtual void PackAllFinish()
    {
        OpenUIView(UIPanelName.TipPanel, TipAllPlaced);
        SendMsg(CommonUIEvent.ClickHelpEnter);
        OpenUIView(UIPanelName.ShowPanel);
    }

    /// <summary>
    /// A tap of the tap exercise. A piece's name has no "_"; its place is named by the piece, "_" and more. A piece and
    /// then its own place play the piece's clip; another place is wrong and the piece must be chosen again.
    /// </summary>
    public void caozuoClicked(SceneObject? obj)
    {
        if (obj is null)
            return;
        Trace.WriteLine(obj.Name);
        switch (mCaozuoList.Count)
        {
            case 0:
                Select(obj);
                break;
            case 1 when mCaozuoList[0] == obj:
                break;
            case 1 when obj.Name.Contains('_'):
                TryPlace(mCaozuoList[0], obj);
                break;
            case 1:
                SetOutline(mCaozuoList[0], false);
                mCaozuoList.Clear();
                Select(obj);
                break;
        }
    }

    /// <summary>The pages move: the model keeps still until 0.1 s after the last movement.</summary>
    public void yanshi3ValueChanged()
    {
        CancelCall(EnableSwipeAndPinch);
        DisableSwipeAndPinch();
        CallLater(EnableSwipeAndPinch, GesturesBack);
    }

    public void pageChanged(int index)
    {
        _GuidePanel?.ClosePanel();
        for (var i = 0; i < points.Length; i++)
            SetObjActive(points[i], i == index);
    }

    /// <summary>The clip of a right match has played: the choice is free again, and the ninth match opens the report.</summary>
    public void clearList()
    {
        mCaozuoList.Clear();
        _count++;
        if (_count == Matches)
            OpenUIView(UIPanelName.ShowPanel);
    }

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    public void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    protected override void OnStart()
    {
        taps = yanshiObj?.Node.AllBelow<ClickModel>().ToArray() ?? [];
        _GuidePanel = GetUIViewT<PhysicsGuidePanel>(UIPanelName.GuidePanel);
        pageView?.OnPageChanged = pageChanged;
        InitScene();
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemByTrigger>(drag, replace);
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    protected override void OpenAnimEnd()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        yindaoObj.Show();
        PoseAtEnd("yanshi1Reset");
        CallLater(ClickIntroduce, IntroduceDelay);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    private void InitScene()
    {
        SetObjsActive([xingxingfx, yindaoObj, yanshiObj, yanshi2Obj, yanshi3Obj], false);
        for (var i = 0; i < points.Length; i++)
            SetObjActive(points[i], i == 0);
        foreach (var tap in taps)
            tap.Enabled = false;
        destPositionObj.Hide();
        _GuidePanel?.ClosePanel();
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        CancelCalls();
        app.Hide();
    }

    private void ShowPages()
    {
        yanshi3Obj.Show();
        pageView?.pageTo(0);
        _GuidePanel?.OpenPanel();
    }

    private void PlaySlowly()
    {
        PoseAtEnd("yanshi4Reset");
        PlayAnim("yanshi4", SlowPace, PlayMode.StopSameLayer);
    }

    private void Select(SceneObject piece)
    {
        mCaozuoList.Add(piece);
        SetOutline(piece, true);
        destPositionObj.Show();
    }

    private void TryPlace(SceneObject piece, SceneObject place)
    {
        mCaozuoList.Add(place);
        destPositionObj.Hide();
        if (place.Name.Split('_')[0] == piece.Name)
        {
            place.Hide();
            PlayOtherEffectMusic(rightClip);
            piece.Get<ClickModel>()?.Enabled = false;
            var clip = "caozuo" + piece.Name;
            PlayAnim(clip, 1, PlayMode.StopSameLayer);
            CallLater(clearList, GetAnimLength(clip));
        }
        else
        {
            OpenUIView(UIPanelName.TipPanel, TipWrongPlace);
            PlayOtherEffectMusic(errorClip);
            mCaozuoList.Clear();
        }
        SetOutline(piece, false);
    }

    private static void SetOutline(SceneObject piece, bool on) => piece.Get<OutlineHighlight>()?.Enabled = on;

    private IEnumerator<Wait> startAction()
    {
        yield return Wait.Seconds(IntroduceWait);
        yield return Play("start");
        yield return Play("start1");
        PlayAnim("start1_1", 1, PlayMode.StopSameLayer);
    }

    private IEnumerator<Wait> yanshi1Action()
    {
        foreach (var clip in (string[])["yanshi1", "yanshi1_1", "yanshi1_2", "yanshi1_3"])
            yield return Play(clip, ShowPause);
        yield return Play("yanshi1_4");
        PlayAnim("yanshi1_5", 1, PlayMode.StopSameLayer);
    }

    private IEnumerator<Wait> yanshi5Action()
    {
        yield return Wait.Seconds(FifthWait);
        PlayAnim("yanshi5", 1, PlayMode.StopSameLayer);
        yield return Wait.Seconds(FifthFirst);
        foreach (var clip in (string[])["yanshi5_1", "yanshi5_2", "yanshi5_3", "yanshi5_4"])
            yield return Play(clip);
        PlayAnim("yanshi5_5", 1, PlayMode.StopSameLayer);
    }

    /// <summary>Plays the clip and waits its length, and the pause after it.</summary>
    private Wait Play(string clip, float pause = 0)
    {
        PlayAnim(clip, 1, PlayMode.StopSameLayer);
        return Wait.Seconds(GetAnimLength(clip) + pause);
    }

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
