namespace Tavro.MSIC;

/// <summary>
/// The water compass: three kinds on the concept steps, then one set up in three clicks: water poured into its bowl,
/// the needle laid on the water, and the bowl turned. Whichever way the learner turns the lesson, the needle shown
/// keeps pointing the same way.
/// </summary>
public class ShuiluopanController : MachineAndSpaceCharacterBase
{
    private const float NeedleSeconds = 0.4f;
    private const float SettledDegrees = 0.05f;

    /// <summary>The step at which the set-up needle is free and keeps its way.</summary>
    private const int Floating = 3;

    public UIText? txt;
    public UIGroup? cg;

    /// <summary>Shown while the water is poured in.</summary>
    public SceneObject? ui;

    /// <summary>The three compasses of the concept steps, and their needles.</summary>
    public SceneObject? _1;

    public SceneObject? _2;
    public SceneObject? _3;
    public SceneNode? _1_z;
    public SceneNode? _2_z;
    public SceneNode? _3_z;

    /// <summary>The needle of the compass that the learner sets up.</summary>
    public SceneNode? zhen;

    /// <summary>A click anywhere on the compass set up takes it one step on.</summary>
    public ClickModel? cm;

    /// <summary>Which of the three compasses is shown, 0 to 2.</summary>
    public int _Index;

    /// <summary>How far the set-up has come, 0 to 3.</summary>
    public int _Index2;

    private SceneNode? ActiveNeedle =>
        _Index2 == Floating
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
        (_Index, _Index2) = (0, 0);
        SetObjActive(_1, true);
        SetObjsActive([_2, _3], false);
        cm?.EnableClick();
        SetObjActive(m_Character, false);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void MsicIEvent()
    {
        _Index = 0;
        SetObjActive(_1, true);
        SetObjsActive([_2, _3], false);
        SetObjActive(m_Character, false);
        SetLocalRotate(_1_z);
    }

    public override void ClickLeft(int progress) => ShowCompass(progress);

    public override void ClickRight(int progress) => ShowCompass(progress);

    public override void MsicIIEvent()
    {
        InitCharacter();
        SetObjsActive([_1, _2, _3], false);
        SetObjActive(m_Character, true);
        ResetAnim("a1");
        FadeAppText(cg, txt, 0);
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The next step of the set-up, while the compass takes a click.</summary>
    public void ClickCompass(string name)
    {
        cm?.DisableClick();
        // csharpier-ignore
        switch (_Index2)
        {
            case 0:
                PlayAnim("a1", 1);
                _Index2 = 1;
                SetObjActive(ui, true);
                break;
            case 1:
                PlayAnim("a2", 1);
                FadeAppText(cg, txt, 1);
                _Index2 = 2;
                break;
            case 2:
                PlayAnim("a3", 1);
                FadeAppText(cg, txt, 2);
                break;
        }
    }

    /// <summary>Turns the needle to keep its way in the room: back by as much as the lesson has turned.</summary>
    public void SetLocalRotate(SceneNode? needle)
    {
        if (needle is null)
            return;
        var target = 180 - Node.LocalAngles.Y;
        // A needle that has settled within a hair of its way is left alone, so that a still lesson starts no tween.
        if (MathF.Abs(Maths.TurnBetween(needle.LocalAngles.Y, target)) > SettledDegrees)
            needle.TweenLocalAngles(new Vector3(0, target, 0), NeedleSeconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        cm?.onClickModel.Add(ClickCompass);
        AddAnimEndEvent(
            "a1",
            () =>
            {
                SetObjActive(ui, false);
                cm?.EnableClick();
            }
        );
        AddAnimEndEvent("a2", () => cm?.EnableClick());
        AddAnimEndEvent("a3", () => _Index2++);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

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
        SceneNode? needle = null;
        if (index is >= 0 and <= 2)
        {
            SetObjActive(_1, index == 0);
            SetObjActive(_2, index == 1);
            SetObjActive(_3, index == 2);
            needle = index switch
            {
                0 => _1_z,
                1 => _2_z,
                _ => _3_z,
            };
        }
        SetObjActive(m_Character, false);
        SetLocalRotate(needle);
    }
}
