namespace Tavro.MSIC;

/// <summary>
/// The interlocking burr puzzle: an info section steps through a demonstration of how it holds together and comes
/// apart, and in the assembly section the learner rebuilds it stick by stick, taking each from the tray of its kind.
/// </summary>
public class LuBanSuoCharacterBase : ScienceCharacterBase
{
    /// <summary>Seconds that the demonstration of the pairs is given, whatever the length of its clip.</summary>
    private const float PairsSeconds = 5;

    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.4f;

    /// <summary>The card that stands beside the model on the introduction.</summary>
    public SceneObject? concept;

    /// <summary>The stages of the assembly: the first is there from the start, one more comes with each stick.</summary>
    public SceneObject[] replace = [];

    private int _DragItemCount;
    private SceneNode? _Drag;
    private SceneNode? _Replace;
    private ScienceDragItemByTrigger[] _TriggerDragItems = [];
    private readonly List<string> _PackFinishList = [];
    private int _Index;

    public override void ProcessEvent(MsgBase msg)
    {
        // csharpier-ignore
        switch ((CommonCharacterEvent)msg.MsgId)
        {
            case CommonCharacterEvent.RotateCharacter: if (msg is MsgFloat) base.ProcessEvent(msg); break;
            case CommonCharacterEvent.ResetScale or CommonCharacterEvent.ResetRotate
                or >= CommonCharacterEvent.DisableSwipeAndPinch and <= CommonCharacterEvent.DisableSwipe:
                base.ProcessEvent(msg);
                break;
            case CommonCharacterEvent.ClickBack: ClickBack(); break;
            case CommonCharacterEvent.MsicI: MsicIEvent(); break;
            case CommonCharacterEvent.MsicII: MsicIIEvent(); break;
        }
        if (msg is MsgInt { MsgId: (ushort)ScienceCharacterEvent.ClickInfo, Value: var step })
            InfoHandle(step);
    }

    public override void InitCharacter()
    {
        StopRoutines();
        StopAllAnim();
        Node.KillTweens();
        _PackFinishList.Clear();
        foreach (var item in _TriggerDragItems)
            item.Init();
        SetObjsActive([_Drag, _Replace], false);
        m_Character?.SceneObject.Show();
        m_CharacterPRS?.ResetPRS();
        PlayAnim("idle");
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        CloseUIView(UIPanelName.AssemblePanel);
        CloseUIView(UIPanelName.InfoPanel);
    }

    /// <summary>
    /// The introduction stands as it did when the lesson opened: its card beside the puzzle, and no stick of an
    /// assembly counted on the stand.
    /// </summary>
    public override void ClickBack()
    {
        InitCharacter();
        concept.Show();
        ShowFirstStage();
    }

    /// <summary>The info section: the demonstration's first step.</summary>
    public override void MsicIEvent()
    {
        concept.Hide();
        OpenUIView(UIPanelName.InfoPanel);
        StartRoutine(Wait(0));
    }

    /// <summary>
    /// The assembly section: the sticks wait in the tray, and the model gives way to its places. The card stays on the
    /// introduction.
    /// </summary>
    public override void MsicIIEvent()
    {
        concept.Hide();
        _Index = 0;
        SetObjsActive([_Drag, _Replace], true);
        m_Character?.SceneObject.Hide();
        ShowFirstStage();
        StopUIEffectMusic();
        OpenUIView(UIPanelName.AssemblePanel);
    }

    /// <summary>The info button asks for the next step of the demonstration.</summary>
    public void InfoHandle(int step)
    {
        StopRoutines();
        StartRoutine(Wait(step));
    }

    /// <summary>The stick of that name follows the pointer, unless it is on its way into its place or there already.</summary>
    public void StartDrag(string name)
    {
        if (_PackFinishList.Contains(name) || ItemNamed(name) is not { SceneObject.Active: false } item)
            return;
        item.StartDrag();
    }

    public void EndDrag(string name) => ItemNamed(name)?.EndDrag();

    public void PackFinish(string name)
    {
        _Index += 1;
        replace.At(Math.Min(_Index, replace.Length - 1)).Show();
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        _PackFinishList.Add(name);
        if (_PackFinishList.Count >= _DragItemCount)
            PackAllFinish();
    }

    /// <summary>The puzzle is whole: it shows its pairs and swells for a moment, and the section is won.</summary>
    public void PackAllFinish()
    {
        MarkWon();
        SetObjsActive([_Drag, _Replace], false);
        m_Character?.SceneObject.Show();
        PlayAnim("a2");
        DisableSwipeAndPinch();
        var size = Node.LocalScale.X;
        var pulse = new TweenSequence();
        pulse.Add(Node.TweenScale(size * PulseScale, PulseSeconds));
        pulse.Add(Node.TweenScale(size, PulseSeconds));
        pulse.AddCall(EnableSwipeAndPinch);
    }

    protected override void OnAwake()
    {
        Bind(CommonCharacterEvent.MsicI, CommonCharacterEvent.MsicII, CommonCharacterEvent.ClickBack);
        Bind(ScienceCharacterEvent.ClickInfo);
        EventCenter.RegisterEvent<string>(EventMsgEnum.StartDrag, StartDrag);
        EventCenter.RegisterEvent<string>(EventMsgEnum.EndDrag, EndDrag);
        EventCenter.RegisterEvent<string>(EventMsgEnum.PackFinish, PackFinish);
    }

    protected override void OnStart()
    {
        _Drag = Node.Descendant("drag");
        _Replace = Node.Descendant("replace");
        _DragItemCount = _Replace is { } places ? places.Children.Length : 0;
        _TriggerDragItems = GetLinealChildT<ScienceDragItemByTrigger>(_Drag, isAdd: false) ?? [];
        foreach (var item in _TriggerDragItems)
            item.OnStart(_Replace);
    }

    /// <summary>Only the first stage, the bare stand, is shown.</summary>
    private void ShowFirstStage()
    {
        SetObjsActive(replace, false);
        replace.At(0).Show();
    }

    private ScienceDragItemByTrigger? ItemNamed(string name) =>
        Array.Find(_TriggerDragItems, item => item.Name == name);

    /// <summary>One step of the demonstration; the info button comes back when it is over.</summary>
    private IEnumerator<Wait> Wait(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0 or 1:
                var clip = step == 0 ? "a0" : "a1";
                PlayAnim(clip);
                yield return Engine.Wait.Seconds(GetAnimLength(clip));
                break;
            case 2:
                PlayAnim("a2");
                yield return Engine.Wait.Seconds(PairsSeconds);
                break;
            case 3:
                var apart = GetAnimLength("a3");
                PlayAnimBackRunSetTime("a3", apart - 0.001f, -1);
                yield return Engine.Wait.Seconds(apart);
                break;
        }
        SendMsg(CommonUIEvent.EnablePanel);
    }
}
