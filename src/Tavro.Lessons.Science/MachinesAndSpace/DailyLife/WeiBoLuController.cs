namespace Tavro.MSIC;

/// <summary>
/// The microwave oven: its parts named as its door opens, three pages on how microwaves heat the water in food, and a
/// test of five containers, of which only the china bowl may be heated.
/// </summary>
public class WeiBoLuController : MachineAndSpaceCharacterBase
{
    public const int Pages = 3;
    public const int TaskText = 3;
    public const int HeatingBowl = 4;
    public const int HeatedText = 7;
    public const int NoContainer = -1;
    public const string Whole = "all";
    public const string TestStart = "caozuoReset";
    private static readonly Vector3 TestScale = new(0.6f);

    public UIText? txt;

    /// <summary>The principle view, its text, its page counter and its page buttons.</summary>
    public SceneObject? yuanliUI;

    public UIText? txtyuanli;
    public UIText? txtProgressyuanli;
    public UIButton? leftBtn;
    public UIButton? rightBtn;

    /// <summary>The door's glass, as it is and see-through.</summary>
    public MeshView? menRender;

    public Material[] mormalM = [];
    public Material[] alphaM = [];

    /// <summary>Heat, while held.</summary>
    public SceneNode? jiareBtn;

    public SceneObject? smoke;

    /// <summary>The microwaves drawn in the oven.</summary>
    public SceneObject[] weibolus = [];

    /// <summary>The five containers' buttons.</summary>
    public UIButton? btn1;

    public UIButton? btn2;
    public UIButton? btn3;
    public UIButton? btn4;
    public UIButton? btn5;

    public float aniObjStartSize = 1;
    public int checkedCanhe = NoContainer;
    public bool jiarejieshu;
    public int curYuanliIndex;

    public override void InitCharacter()
    {
        Node.KillTweens();
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
        StopAllAnim();
        Pose(Whole, 0);
        SetObjsActive([yuanliUI, smoke], false);
        curYuanliIndex = 0;
        SetDoor(mormalM);
        m_Character?.LocalScale = new Vector3(aniObjStartSize);
        StopOtherEffectMusic();
        SetObjsActive(weibolus, true);
    }

    public override void MsicIEvent()
    {
        base.MsicIEvent();
        Pose(Whole, 0);
        PlayAnim("zhankai", 1);
    }

    public override void ClickRight(int progress)
    {
        base.ClickRight(progress);
        if (progress == 0)
        {
            Pose(Whole, 0);
            PlayAnim("zhankai", 0.5f);
        }
        else if (progress == 4)
        {
            Pose("zhankai", -1);
            PlayAnim("heshang", 1);
        }
    }

    public override void ClickLeft(int progress)
    {
        base.ClickLeft(progress);
        if (progress != 3)
            return;
        Pose("heshang", 0);
        PlayAnim("zhankai", 1);
    }

    /// <summary>The first principle page: the waves in the oven, seen through its door.</summary>
    public override void MsicIIEvent()
    {
        SetObjsActive(weibolus, true);
        SetObjActive(yuanliUI, true);
        curYuanliIndex = 0;
        yuanliShow();
        SetInteractable(leftBtn, false);
        StopAllAnim();
        Pose(Whole, 0);
        SetDoor(alphaM);
    }

    public override void MsicIIIEvent()
    {
        (jiarejieshu, checkedCanhe) = (false, NoContainer);
        Pose(TestStart, 0);
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + TaskText);
        m_Character?.LocalScale = TestScale;
        // Seen through the window, the waves would say that the oven runs while it is still off.
        SetObjsActive(weibolus, false);
    }

    public void rightClick()
    {
        curYuanliIndex++;
        SetInteractable(leftBtn, true);
        if (curYuanliIndex == Pages)
        {
            MsicIIEvent();
            return;
        }
        yuanliShow();
        PlayAnim("yuanliLoop", curYuanliIndex);
        SetObjsActive(weibolus, curYuanliIndex == 2);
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
        if (curYuanliIndex != 1)
            return;
        PlayAnim("yuanliLoop", 1);
        SetObjsActive(weibolus, false);
    }

    public void yuanliShow()
    {
        PlayUIEffectMusic(ProConst.AUDIO_APP + curYuanliIndex);
        txtyuanli?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(curYuanliIndex, this) ?? txtyuanli.Text;
        txtProgressyuanli?.Text = $"{curYuanliIndex + 1}/{Pages}";
    }

    /// <summary>A container is chosen: it goes into the oven, unless something is moving or it is in already.</summary>
    public void canheCheck(int index)
    {
        if (IsAnyPlaying() || index == checkedCanhe)
            return;
        jiarejieshu = false;
        StopOtherEffectMusic();
        Pose(TestStart, 0);
        checkedCanhe = index;
        PlayAnim(index + "jin", 1);
    }

    /// <summary>Heat pressed: the chosen container is heated, or comes straight back out with the reason why.</summary>
    public void ondown()
    {
        if (IsAnyPlaying())
        {
            OpenUIView(UIPanelName.TipPanel, 1);
            return;
        }
        if (checkedCanhe == NoContainer || jiarejieshu)
        {
            OpenUIView(UIPanelName.TipPanel, 0);
            return;
        }
        switch (checkedCanhe)
        {
            case 1 or 2 or 3:
                Say(5);
                PlayAnim(checkedCanhe + "chu", 1);
                break;
            case 5:
                Say(4);
                PlayAnim("5chu", 1);
                break;
            case HeatingBowl:
                Say(6);
                PlayOtherEffectMusic("jiare", isLoop: true);
                SetObjsActive(weibolus, true);
                break;
        }
    }

    /// <summary>Heat let go: the bowl's soup is hot; it comes out steaming.</summary>
    public void onUp()
    {
        if (IsAnyPlaying() || jiarejieshu || checkedCanhe != HeatingBowl)
            return;
        StopOtherEffectMusic();
        SetObjsActive(weibolus, false);
        PlayOtherEffectMusic("ding");
        PlayAnim(HeatingBowl + "chu", 1);
        SetObjActive(smoke, true);
        // The heating is over: the caption says what came of it rather than go on asking to hold the button.
        Say(HeatedText);
        MarkWon();
    }

    protected override void OnStart()
    {
        base.OnStart();
        aniObjStartSize = m_Character?.LocalScale.X ?? 1;
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(TaskText, this) ?? txt.Text;
        txtyuanli?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txtyuanli.Text;
        leftBtn?.Clicked.Add(leftClick);
        rightBtn?.Clicked.Add(rightClick);
        UIButton?[] containers = [btn1, btn2, btn3, btn4, btn5];
        for (var i = 0; i < containers.Length; i++)
        {
            var index = i + 1;
            containers[i]?.Clicked.Add(() => canheCheck(index));
        }
        var heat = UIEventTrigger.Get(jiareBtn);
        heat?.onPointerDown += _ => ondown();
        heat?.onPointerUp += _ => onUp();
        for (var i = 1; i <= 5; i++)
            AddAnimEndEvent(i + "chu", () => PlayAnim("guanmen", 1));
        AddAnimEndEvent("guanmen", () => jiarejieshu = true);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    private bool IsAnyPlaying() => m_Animation?.IsAnyPlaying ?? false;

    private void Say(int text)
    {
        if (ScienceTextData.Instance?.AppStrArr.Length <= text)
            return;
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(text, this) ?? txt.Text;
        PlayUIEffectMusic(ProConst.AUDIO_APP + text);
    }

    private void Pose(string clip, float time) =>
        PoseAnim(m_Animation, clip, time < 0 ? GetAnimLength(m_Animation, clip) : time);

    private void SetDoor(Material[] materials)
    {
        if (menRender is not null && materials.Length > 0)
            menRender.Materials = materials;
    }

    private static void SetInteractable(UIButton? button, bool on) => button.Alive()?.Interactable = on;
}
