namespace Tavro.MSIC;

/// <summary>
/// Scissors: their parts page by page, three pages on how they work as a pair of levers, and a cut along a dotted line
/// that stops at each corner until the learner presses the arrow for the way the line goes on.
/// </summary>
public class JianDaoController : DailyLifeDeviceBase
{
    public const int Pages = 3;
    public const int TaskText = 3;
    public const string Start = "start";
    public const string CutStart = "caozuostart";
    public const string Cut = "caozuo1";
    public const string CutEnd = "caozuoend";
    public const string SnipSound = "jian";
    public const int AskTip = 0;
    public const int WrongTip = 1;
    public const int DoneTip = 2;
    public const string Up = "上";
    public const string Down = "下";
    public const string Left = "左";
    public const string Right = "右";

    /// <summary>Seconds of the cut, from the first corner to the last.</summary>
    public static float caozuoAni1Time = 15;

    /// <summary>The operating caption.</summary>
    public UIText? txt;

    /// <summary>The principle view, its text, its page counter and its page buttons.</summary>
    public SceneObject? yuanliUI;

    public UIText? txtyuanli;
    public UIText? txtProgressyuanli;
    public UIButton? leftBtn;
    public UIButton? rightBtn;
    public int curYuanliIndex;

    /// <summary>What the first principle page adds: the names of the lever's points, and the ring round the pivot.</summary>
    public SceneObject? yuanli1UIObj;

    public SceneObject? yuanli1yuanObj;

    /// <summary>The cut: the sheet, its line and the scissors that cut along it, with their own clips.</summary>
    public SceneObject? caozuoObj;

    public ClipPlayer? caozuoAni;

    /// <summary>The prompt that asks which way the line goes next.</summary>
    public SceneObject? caozuoUI;

    /// <summary>The arrows.</summary>
    public MIIToggle? toggle;

    /// <summary>The dotted line to cut along.</summary>
    public SceneObject? guiji1;

    /// <summary>A section has been entered: the introduction's showing is not played again by itself.</summary>
    public bool isclick;

    /// <summary>The corner the cut has come to, 0 before its first stretch.</summary>
    public int curCaozuoIndex;

    /// <summary>The way of each stretch of the line: the first from the start, then one from each corner.</summary>
    public string[] guiji1CaozuoList = [Left, Left, Left, Up, Left, Down, Down, Down, Right, Up, Right, Right, Right];

    /// <summary>The seconds of the cut at which its corners come.</summary>
    public float[] guijiPauseTimeList = CornerTimes();

    /// <summary>The corners as shares of the cut's length of time.</summary>
    public static readonly float[] CornerShares =
    [
        0.046f,
        0.096f,
        0.17f,
        0.33f,
        0.446f,
        0.521f,
        0.541f,
        0.58f,
        0.666f,
        0.764f,
        0.879f,
        0.932f,
    ];

    /// <summary>The cut has come to its last corner; from there it runs on by itself.</summary>
    public bool IsAtLastCorner => curCaozuoIndex >= guijiPauseTimeList.Length;

    public static float[] CornerTimes() => Array.ConvertAll(CornerShares, share => caozuoAni1Time * share);

    public override void InitCharacter()
    {
        ResetDevice();
        StopOtherEffectMusic();
        SetObjsActive([yuanliUI, caozuoObj, caozuoUI, yuanli1UIObj, yuanli1yuanObj], false);
        curYuanliIndex = 0;
    }

    public override void ClickBack()
    {
        base.ClickBack();
        introduceAni(true);
    }

    /// <summary>The first page: the scissors open and shut, snipping.</summary>
    public override void MsicIEvent()
    {
        base.MsicIEvent();
        isclick = true;
        StopAllAnim();
        Pose(Whole, 0);
        Pose("a1", 0);
        PlayAnim("a1", 1, PlayMode.StopAll);
    }

    public override void ClickRight(int progress)
    {
        base.ClickRight(progress);
        if (progress > 0)
        {
            Pose("a" + progress, -1);
            Pose("a" + (progress + 1), 0);
        }
        else
            Pose(Whole, 0);
        PlayAnim("a" + (progress + 1), 1);
    }

    public override void ClickLeft(int progress)
    {
        base.ClickLeft(progress);
        Pose("a" + (progress + 2), 0);
        Pose("a" + (progress + 1), 0);
        PlayAnim("a" + (progress + 1), 1);
    }

    /// <summary>The first principle page: the scissors as a lever, their pivot ringed.</summary>
    public override void MsicIIEvent()
    {
        isclick = true;
        SetObjActive(yuanliUI, true);
        curYuanliIndex = 0;
        yuanliShow();
        SetInteractable(leftBtn, false);
        SetObjsActive([yuanli1UIObj, yuanli1yuanObj], true);
        Pose(Whole, 0);
        PlayAnim("b1", 0.5f);
    }

    /// <summary>The cut: the model makes way for the sheet and the scissors, which come to the start of the line.</summary>
    public override void MsicIIIEvent()
    {
        isclick = true;
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + TaskText);
        SetObjActive(caozuoObj, true);
        SetObjActive(m_Character, false);
        Pose(caozuoAni, CutEnd, 0);
        Pose(caozuoAni, Cut, 0);
        Pose(caozuoAni, CutStart, 0);
        PlayAnim(caozuoAni, CutStart, 0.7f);
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        SetObjActive(guiji1, false);
        curCaozuoIndex = 0;
    }

    public void rightClick()
    {
        SetObjsActive([yuanli1UIObj, yuanli1yuanObj], false);
        curYuanliIndex++;
        SetInteractable(leftBtn, true);
        if (curYuanliIndex == Pages)
        {
            MsicIIEvent();
            return;
        }
        yuanliShow();
        Pose("b" + curYuanliIndex, -1);
        Pose("b" + (curYuanliIndex + 1), 0);
        PlayAnim("b" + (curYuanliIndex + 1), 1);
    }

    public void leftClick()
    {
        curYuanliIndex--;
        if (curYuanliIndex <= 0)
        {
            MsicIIEvent();
            return;
        }
        SetInteractable(leftBtn, true);
        yuanliShow();
        Pose("b" + (curYuanliIndex + 2), 0);
        Pose("b" + (curYuanliIndex + 1), 0);
        PlayAnim("b" + (curYuanliIndex + 1), 1);
    }

    /// <summary>The principle page's text, read out, and its number of three.</summary>
    public void yuanliShow()
    {
        PlayUIEffectMusic(ProConst.AUDIO_APP + curYuanliIndex);
        txtyuanli?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(curYuanliIndex, this) ?? txtyuanli.Text;
        txtProgressyuanli?.Text = $"{curYuanliIndex + 1}/{Pages}";
    }

    public void updo() => commonDo(Up);

    public void downdo() => commonDo(Down);

    public void leftdo() => commonDo(Left);

    public void rightdo() => commonDo(Right);

    /// <summary>The pad's middle button, which the cut does not use.</summary>
    public void dodo() { }

    /// <summary>
    /// An arrow pressed: the right way takes the cut on, at half speed downwards; a wrong way says so and the cut waits.
    /// Past the last corner the cut runs on by itself, and the last arrow only puts the prompt away.
    /// </summary>
    public void commonDo(string direction)
    {
        if (guiji1CaozuoList.At(curCaozuoIndex) != direction)
        {
            OpenUIView(UIPanelName.TipPanel, WrongTip);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        SetObjActive(caozuoUI, false);
        if (curCaozuoIndex == 0)
            PlayAnim(caozuoAni, Cut, 1);
        else if (!IsAtLastCorner)
            SetAnimSpeed(caozuoAni, Cut, direction == Down ? 0.5f : 1);
    }

    /// <summary>The introduction's showing: the scissors open and shut once, unless a section has been entered.</summary>
    public void introduceAni(bool isback)
    {
        if (isclick && !isback)
            return;
        Pose(Whole, 0);
        Pose(Start, isback ? -1 : 0);
        PlayAnim(Start, 0.7f, PlayMode.StopAll);
    }

    protected override void OpenAnimEnd()
    {
        base.OpenAnimEnd();
        introduceAni(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(TaskText, this) ?? txt.Text;
        txtyuanli?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txtyuanli.Text;
        leftBtn?.Clicked.Add(leftClick);
        rightBtn?.Clicked.Add(rightClick);
        foreach (var (clip, time) in new[] { ("a1", 3.68f), ("a1", 4.5f), ("a3", 2.36277f) })
            AddAnimEvent(clip, time, () => PlayOtherEffectMusic(SnipSound));
        AddAnimEndEvent(
            caozuoAni,
            CutStart,
            () =>
            {
                SetObjsActive([caozuoUI, guiji1], true);
                OpenUIView(UIPanelName.TipPanel, AskTip);
            }
        );
        for (var k = 0; k < guijiPauseTimeList.Length; k++)
        {
            var corner = k;
            AddAnimEvent(caozuoAni, Cut, guijiPauseTimeList[k], () => AtCorner(corner));
        }
        AddAnimEndEvent(
            caozuoAni,
            Cut,
            () =>
            {
                SetObjActive(guiji1, false);
                PlayAnim(caozuoAni, CutEnd, 1);
            }
        );
        AddAnimEndEvent(caozuoAni, CutEnd, () => OpenUIView(UIPanelName.TipPanel, DoneTip));
        toggle?.onUpHandler.Add(updo);
        toggle?.onDownHandler.Add(downdo);
        toggle?.onLeftHandler.Add(leftdo);
        toggle?.onRightHandler.Add(rightdo);
        toggle?.onConfirmHandler.Add(dodo);
    }

    protected override void Destroy()
    {
        RemoveAnimAllEvent();
        RemoveAnimAllEvent(caozuoAni);
    }

    /// <summary>A corner: the prompt asks the way on, and the cut waits for it, but at the last.</summary>
    private void AtCorner(int corner)
    {
        curCaozuoIndex = Math.Min(corner + 1, guijiPauseTimeList.Length);
        SetObjActive(caozuoUI, true);
        if (corner < guijiPauseTimeList.Length - 1)
        {
            SetAnimSpeed(caozuoAni, Cut, 0);
            return;
        }
        SetObjActive(guiji1, false);
        PlayAnim(caozuoAni, CutEnd, 1);
    }
}
