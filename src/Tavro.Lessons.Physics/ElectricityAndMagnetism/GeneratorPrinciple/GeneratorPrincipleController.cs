namespace Tavro.App;

/// <summary>The learner pushes a magnet into a coil and pulls it out, either pole first, and watches the meter.</summary>
public class GeneratorPrincipleController : PhysicsLessonController
{
    public float testScale = 0.1f;
    public float type1Scale = 50;
    public float type2Scale = 6;

    /// <summary>At or below this share of its travel the magnet is outlined, and left there it gets the lower arrow.</summary>
    public float hightLightingRange = 0.15f;

    /// <summary>The heights that the magnet can have.</summary>
    public FloatRange moveRange = new(0.025289f, 0.1f);

    /// <summary>The heights at which it induces a current.</summary>
    public FloatRange animRange = new(0.025289f, 0.0607f);

    /// <summary>
    /// How long the magnet must stay put before the needle drops back. A window hands on the pointer once a drawn frame,
    /// which may take several updates, so a single update without motion is no sign that the hand has stopped.
    /// </summary>
    private const float StillSeconds = 0.12f;

    private bool _IsSUp = true;

    /// <summary>Seconds since the magnet last moved.</summary>
    private float _StillFor;
    private bool _IsCanDrag;

    // The bulb's light, whose reach follows the learner's zoom while _IsLight.
    private Light? _Light;
    private bool _IsLight;
    private float _LightRangeFactor;

    // The bar magnet, with its drag, its touch target and its outline.
    private SceneNode? _CiTie;
    private DragGesture? _CiTieDrag;
    private Collider? _CiTieBox;
    private OutlineHighlight? _Effect;

    // The hand-cranked generator, with its meter and the meter's wires.
    private SceneNode? _Test;
    private SceneNode? _DianLiuBiao;
    private SceneNode? _DaoXian;

    // The two close-ups.
    private SceneNode? _Type1;
    private SceneNode? _Type2;

    // The hints to push the magnet in, and to pull it out.
    private SceneNode? _Arrow1;
    private SceneNode? _Arrow2;

    private float Height => _CiTie?.LocalPosition.Y ?? moveRange.Max;

    private bool IsAtTop => ShareOf(moveRange) >= 1;

    private bool IsAtBottom => ShareOf(moveRange) <= hightLightingRange;

    public override void InitCharacter()
    {
        DOKill(m_Character);
        DOKill(_Test);
        DOKill(_Type1);
        DOKill(_Type2);
        (_IsSUp, _IsLight) = (true, false);
        HideUIView(UIPanelName.OperatePanel);
        InitUIView(UIPanelName.OperatePanel);
        CloseUIViews(UIPanelName.GuidePanel, UIPanelName.TagPanel);
        ResetAnim("open");
        LockMagnet();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        Present(m_Character, characterScale);
        PlayAnim("open");
    }

    public override void ClickConcept()
    {
        InitCharacter();
        ShowMeter(false);
        Present(_Test, testScale);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(_Arrow1, true);
        Present(m_Character, characterScale)?.Then(OfferMagnet);
    }

    /// <summary>Turns the magnet over.</summary>
    public override void ClickBtnI(bool flag)
    {
        AllowDrag(false);
        _IsSUp = !_IsSUp;
        PlayAnim(_IsSUp ? "s" : "n");
    }

    protected override void OnStart()
    {
        _Test = GetAssignChild("test");
        _Type1 = GetAssignChild("type1");
        _Type2 = GetAssignChild("type2");
        _DianLiuBiao = FindChild(_Test, "shuangxiangdianliubiao");
        _DaoXian = FindChild(_Test, "daoxian");
        _Light = FindChild(_Test, "shouyaofadianji/xiaodengpao/transform20")?.FirstBelow<Light>();
        _LightRangeFactor = (_Light?.Range ?? 0) / m_OriginalScale.X;

        _Arrow1 = FindChild("character/Arrow1");
        _Arrow2 = FindChild("character/Arrow2");
        _CiTie = FindChild("character/tiaoxongcitie");
        _CiTieBox = _CiTie.GetT<Collider>();
        _CiTieDrag = _CiTie.GetT<DragGesture>();
        _Effect = _CiTie?.FirstBelow<OutlineHighlight>();
        AddDragStartEvent(_CiTieDrag, _ => TakeMagnet());
        AddDragEvent(_CiTieDrag, MoveMagnet);
        AddDragEndEvent(_CiTieDrag, _ => LeaveMagnet());
        AddAnimEndEvent("n", SwitchNS);
        AddAnimEndEvent("s", SwitchNS);

        LockMagnet();
        SetObjsActive([_Test, _Type1, _Type2], false);
    }

    protected override void OpenAnim()
    {
        PlayAnim("open");
        base.OpenAnim();
    }

    protected override void OnEveryFrame()
    {
        if (_IsCanDrag)
            KeepMagnetInRange();
        if (_IsLight)
            _Light?.Range = Node.LocalScale.X * _LightRangeFactor;
    }

    protected override void StepForwardTo(int step)
    {
        if (step == 0)
        {
            _IsLight = true;
            ShowMeter(false);
            Present(_Test, testScale);
        }
        else if (step == 1)
        {
            SettleGenerator(withMeter: true);
        }
        else
        {
            ShowCloseUp(step);
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                SettleGenerator(withMeter: false);
                break;
            case 1:
                _IsLight = true;
                ShowMeter(true);
                Present(_Test, testScale);
                CloseUIView(UIPanelName.TagPanel);
                break;
            case 2:
                ShowCloseUp(step);
                break;
            case 3:
                InitCharacter();
                ShowCloseUp(step);
                break;
        }
    }

    /// <summary>Scales one of the four models in, in place of the others.</summary>
    private Tween? Present(SceneNode? model, float scale)
    {
        foreach (var each in (ReadOnlySpan<SceneNode?>)[m_Character, _Test, _Type1, _Type2])
        {
            DOKill(each);
            SetObjActive(each, each == model);
        }
        return model.PopIn(scale);
    }

    private void ShowMeter(bool shown) => SetObjsActive([_DianLiuBiao, _DaoXian], shown);

    private void SettleGenerator(bool withMeter)
    {
        DOKill(_Test);
        _Test?.LocalScale = new Vector3(testScale);
        ShowMeter(withMeter);
    }

    private void ShowCloseUp(int step)
    {
        _IsLight = false;
        if (step == 2)
        {
            Present(_Type1, type1Scale);
            OpenUIView(UIPanelName.TagPanel);
        }
        else if (step == 3)
        {
            Present(_Type2, type2Scale);
            CloseUIView(UIPanelName.TagPanel);
        }
    }

    private void AllowDrag(bool allowed)
    {
        _IsCanDrag = allowed;
        _CiTieDrag?.Enabled = allowed;
        _CiTieBox?.Enabled = allowed;
    }

    private void LockMagnet()
    {
        AllowDrag(false);
        HideHints();
    }

    private void HideHints()
    {
        _Effect.Disable();
        SetObjsActive([_Arrow1, _Arrow2], false);
    }

    private void OfferMagnet()
    {
        AllowDrag(true);
        _Effect.Enable();
        ShowUIView(UIPanelName.OperatePanel);
        OpenUIView(UIPanelName.GuidePanel);
    }

    /// <summary>The magnet has finished turning over.</summary>
    private void SwitchNS() => AllowDrag(true);

    private void TakeMagnet()
    {
        DisableSwipeAndPinch();
        HideHints();
        CloseUIView(UIPanelName.GuidePanel);
        HideUIView(UIPanelName.OperatePanel);
    }

    private void MoveMagnet(Gesture drag)
    {
        KeepMagnetInRange();
        _Effect?.Enabled = IsAtBottom;
        if (IsAtTop)
            ShowUIView(UIPanelName.OperatePanel);
        else
            HideUIView(UIPanelName.OperatePanel);

        // A drag reports every frame, also while the magnet is held still, and then nothing is induced.
        _StillFor = drag.Delta.Y == 0 ? _StillFor + Clock.Delta : 0;
        if (IsAtTop || _StillFor >= StillSeconds)
            ZeroMeter();
        else if (drag.Delta.Y != 0 && Height <= animRange.Max)
            Induce(goingIn: drag.Delta.Y < 0);
    }

    private void LeaveMagnet()
    {
        EnableSwipeAndPinch();
        ZeroMeter();
        SetObjActive(_Arrow1, IsAtTop);
        SetObjActive(_Arrow2, IsAtBottom);
    }

    /// <summary>Pulling one pole out drives the same current as pushing the other in.</summary>
    private void Induce(bool goingIn)
    {
        var clip = goingIn == _IsSUp ? "nDown" : "sDown";
        ZeroMeter();
        PlayAnim(clip, 0);
        SetAnimNormalizedTime(clip, goingIn ? 1 - ShareOf(animRange) : ShareOf(animRange));
    }

    private void ZeroMeter()
    {
        ResetAnim("nDown");
        ResetAnim("sDown");
    }

    private void KeepMagnetInRange() => _CiTie.SetLocalPositionY(moveRange.ClampRange(Height));

    private float ShareOf(FloatRange range) => MathF.Abs(Height - range.Min) / range.Range;
}
