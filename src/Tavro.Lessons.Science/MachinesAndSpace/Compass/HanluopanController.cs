namespace Tavro.MSIC;

/// <summary>
/// Old Chinese compasses: three kinds on the concept steps, then a dry compass set up in four clicks. Whichever way the
/// learner turns the lesson, the needle shown keeps pointing the same way.
/// </summary>
public class HanluopanController : MachineAndSpaceCharacterBase
{
    private const float NeedleSeconds = 0.4f;
    private const float SettledDegrees = 0.05f;

    public UIText? txt;
    public UIGroup? cg;

    /// <summary>The three compasses of the concept steps, and their needles.</summary>
    public SceneObject? _1;

    public SceneObject? _2;
    public SceneObject? _3;
    public SceneNode? _1_z;
    public SceneNode? _2_z;
    public SceneNode? _3_z;

    /// <summary>The needle of the dry compass that the learner sets up.</summary>
    public SceneNode? zhen;

    public ClickModel? cm1;
    public ClickModel? cm2;
    public ClickModel? cm3;
    public ClickModel? cm4;

    /// <summary>The dry compass's needle is free and keeps its way.</summary>
    public bool _Index2;

    /// <summary>Which of the three compasses is shown, 0 to 2.</summary>
    public int _Index = 1;

    /// <summary>The needle that keeps its way now, if any.</summary>
    private SceneNode? ActiveNeedle =>
        _Index2
            ? zhen
            : _Index switch
            {
                0 => _1_z,
                1 => _2_z,
                2 => _3_z,
                _ => null,
            };

    public override void InitCharacter()
    {
        StopAllAnim();
        Node.KillTweens();
        _Index2 = false;
        _Index = 1;
        SetObjsActive([_1, _3], false);
        SetObjActive(_2, true);
        foreach (var click in new[] { cm1, cm2, cm3, cm4 })
            click?.DisableClick();
        SetObjActive(m_Character, false);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void MsicIEvent() => ShowCompass(0);

    public override void ClickLeft(int progress) => ShowCompass(progress);

    public override void ClickRight(int progress) => ShowCompass(progress);

    /// <summary>The dry compass, to be set up in four clicks.</summary>
    public override void MsicIIEvent()
    {
        InitCharacter();
        SetObjsActive([_1, _2, _3], false);
        cm1?.EnableClick();
        SetObjActive(m_Character, true);
        ResetAnim("a1");
        FadeText(0);
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The needle is lifted onto its pin.</summary>
    public void ClickNeedle(string name) => Demonstrate(cm1, "a1", -1);

    /// <summary>The needle is let go: it swings and settles.</summary>
    public void ClickDial(string name) => Demonstrate(cm2, "a2", 1);

    /// <summary>The cover goes on.</summary>
    public void ClickCover(string name) => Demonstrate(cm3, "a3", 2);

    /// <summary>The box is turned round, and the needle keeps its way.</summary>
    public void ClickBox(string name) => Demonstrate(cm4, "a4", 3);

    /// <summary>Turns the needle to keep its way in the room: back by as much as the lesson has turned.</summary>
    public void SetLocalRotate(SceneNode? needle)
    {
        if (needle is null)
            return;
        var target = 180 - Node.LocalAngles.Y;
        // A needle read back from its rotation is rarely exact: one that has settled within a hair of its way is left
        // alone, so that a still lesson starts no tween each frame.
        if (MathF.Abs(Maths.TurnBetween(needle.LocalAngles.Y, target)) > SettledDegrees)
            needle.TweenLocalAngles(new Vector3(0, target, 0), NeedleSeconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddAnimEndEvent("a1", () => cm2?.EnableClick());
        AddAnimEndEvent("a2", () => cm3?.EnableClick());
        AddAnimEndEvent("a3", () => cm4?.EnableClick());
        AddAnimEndEvent("a4", () => _Index2 = true);
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent();
        base.OnDestroyed();
    }

    /// <summary>Replaces the family's opening: the lesson grows, with no tags.</summary>
    protected override void OpenAnim()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(m_OriginalScale, 0.5f)
            .Eased(Ease.OutBack)
            .Independent()
            .Then(() =>
            {
                EnableSwipeAndPinch();
                OpenAnimEnd();
            });
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        SetLocalRotate(ActiveNeedle);
    }

    private void ShowCompass(int index)
    {
        _Index = index;
        if (index is < 0 or > 2)
            return;
        SetObjActive(_1, index == 0);
        SetObjActive(_2, index == 1);
        SetObjActive(_3, index == 2);
        SetObjActive(m_Character, false);
        SetLocalRotate(ActiveNeedle);
    }

    private void Demonstrate(ClickModel? click, string clip, int text)
    {
        click?.DisableClick();
        PlayAnim(clip, 1);
        if (text >= 0)
            FadeText(text);
    }

    private void FadeText(int index) => FadeAppText(cg, txt, index);
}
