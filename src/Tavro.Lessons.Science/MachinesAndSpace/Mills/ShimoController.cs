namespace Tavro.MSIC;

/// <summary>
/// The stone mill: beans are poured into the hole of the upper stone, and while the learner holds Turn the stone
/// grinds them and the milk runs out into the bucket. Then the mill is built from its parts.
/// </summary>
public class ShimoController : ScienceDragCharacterBase
{
    private const string Pour = "piao";
    private const string Milk = "jiang";
    private const string Turn = "zhuan";
    private const int InsidePage = 3;
    private const int NoTag = -1;

    /// <summary>While it takes the pointer, a swipe over the mill does not turn the view.</summary>
    public UIImage? img;

    public UIText? txt;
    public UIButton? left;
    public UIButton? right;

    /// <summary>The beans and the milk.</summary>
    public ClipPlayer? anim;

    /// <summary>What hides the grinding faces, put aside on the page that shows them.</summary>
    public SceneObject[] objs = [];

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        StopAllAnim();
        StopAllAnim(anim);
        PlayAnim(ScienceAnimName.IDLE);
        Node.KillTweens();
        SetObjActive(anim?.SceneObject, false);
        SetObjsActive(objs, true);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.OperatePanel);
    }

    /// <summary>In place of the model's callbacks, those put on the beans and the milk go.</summary>
    protected override void Destroy() => RemoveAnimAllEvent(anim);

    public override void ClickLeft(int progress)
    {
        base.ClickLeft(progress);
        SetObjsActive(objs, progress != InsidePage);
    }

    public override void ClickRight(int progress)
    {
        base.ClickRight(progress);
        SetObjsActive(objs, progress != InsidePage);
    }

    public override void MsicIIEvent()
    {
        img?.RayTarget = false;
        SetEnabled(left, true);
        SetEnabled(right, false);
        SetObjActive(anim?.SceneObject, true);
        ResetAnim(anim, Pour);
        PlayAnim(Turn, 0);
        SetAnimNormalizedTime(Turn, 0);
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txt.Text;
        left?.Clicked.Add(PourBeans);
        var turn = UIEventTrigger.Get(right?.Node);
        turn?.onPointerDown += _ => Grind(true);
        turn?.onPointerUp += _ => Grind(false);
        AddAnimEndEvent(anim, Pour, BeansIn);
        AddAnimEndEvent(anim, Milk, Ground);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        PlayAnim(ScienceAnimName.IDLE);
    }

    private static void SetEnabled(UIButton? button, bool isOn) => button.Alive()?.Interactable = isOn;

    private void PourBeans()
    {
        SetEnabled(left, false);
        PlayAnim(anim, Pour, 1);
    }

    /// <summary>The beans are in: the learner may turn the stone.</summary>
    private void BeansIn()
    {
        img?.RayTarget = true;
        SetEnabled(right, true);
    }

    /// <summary>Held, the stone turns and the milk runs; let go, both wait where they are.</summary>
    private void Grind(bool isHeld)
    {
        // A press on the button while it is off turns nothing: there are no beans to grind.
        if (isHeld && right is not { Interactable: true })
            return;
        var speed = isHeld ? 1 : 0;
        PlayAnim(Turn, speed);
        PlayAnim(anim, Milk, speed);
    }

    /// <summary>The beans are ground: the mill stops and waits for more.</summary>
    private void Ground()
    {
        SetAnimSpeed(Turn, 0);
        SetAnimSpeed(anim, Milk, 0);
        img?.RayTarget = false;
        SetEnabled(left, true);
        SetEnabled(right, false);
    }
}
