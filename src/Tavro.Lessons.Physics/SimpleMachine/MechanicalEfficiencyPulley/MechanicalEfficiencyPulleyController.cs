namespace Tavro.App;

/// <summary>The learner lifts two, three or four weights with a pulley block, and records its efficiency.</summary>
public class MechanicalEfficiencyPulleyController : PhysicsLessonController
{
    private const int FewestWeights = 2;
    private const int MostWeights = 4;
    private const double NewtonsPerWeight = 0.5;
    private const float WholeLiftCm = 6;
    private const int Strands = 3;
    private const float ClipSpeed = 0.5f;
    private const int LastStep = 5;

    /// <summary>The pull, in newtons, that lifts two, three and four weights.</summary>
    private static readonly double[] Pulls = [0.6, 0.7, 0.8];

    /// <summary>The blackboard.</summary>
    public SceneObject? heiban;

    // On it: the table of data, and the formula.
    public SceneObject? shuju;
    public SceneObject? gongshi;

    // The pulley block and the stand.
    public SceneObject? hualunzu;
    public SceneObject? teijia;

    // Labels.
    public SceneObject? xijei;
    public SceneObject? xijei1;
    public SceneObject? xijei2;

    // The readings for two, three and four weights.
    public SceneObject? shuji1;
    public SceneObject? shuji2;
    public SceneObject? shuji3;

    // The notes on efficiency and on working it out.
    public SceneObject? xiaoliu;
    public SceneObject? jisuan;

    /// <summary>The travel of <see cref="check"/> over a whole pull.</summary>
    public FloatRange r = new(0.03947086f, 0.01456496f);

    /// <summary>Its height measures the lift.</summary>
    public SceneNode? check;

    /// <summary>The App's labels.</summary>
    public UICanvas? canvas;

    /// <summary>The number of weights.</summary>
    private int _Count = FewestWeights;

    /// <summary>The height of <see cref="check"/> when the pull began.</summary>
    private float _PosRecord;

    private MechanicalEfficiencyPulleyOperatePanel? _OperatePanel;
    private MechanicalEfficiencyPulleyShowPanel? _ShowPanel;
    private PhysicsGuidePanel? _GuidePanel;

    private string PullClip => $"cao{_Count}";

    private float Height => check?.LocalPosition.Y ?? 0;

    public override void InitCharacter()
    {
        DOKill(m_Character);
        _Count = FewestWeights;
        _OperatePanel?.ClosePanel();
        _GuidePanel?.ClosePanel();
        SetObjActive(canvas, false);
        Present();
        ResetAnim("idle");
        PlayOnly("idle", 0);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        Play("normal", ClipSpeed, hualunzu, heiban, gongshi, jisuan);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        StepForwardTo(0);
    }

    public override void ClickApp()
    {
        InitCharacter();
        Present(teijia, xijei1, xijei2, hualunzu);
        ScaleIn()?.Then(OfferRope);
    }

    /// <summary>Hangs another weight on.</summary>
    public override void MsicIEvent(MsgBase msg) => Hang(_Count + 1);

    /// <summary>Takes one off.</summary>
    public override void MsicIIEvent(MsgBase msg) => Hang(_Count - 1);

    /// <summary>The learner takes hold of the slider.</summary>
    public void Down(PointerEvent press)
    {
        DisableSwipeAndPinch();
        PlayOnly(PullClip, 0);
        _PosRecord = Height;
        _GuidePanel?.ClosePanel();
    }

    public void Slider(float value) => SetAnimNormalizedTime(PullClip, value);

    /// <summary>The pull is measured from here: the handle has just jumped to where the learner took hold.</summary>
    internal void TakeHoldHere() => _PosRecord = Height;

    /// <summary>The learner lets go, and the lift since taking hold is recorded.</summary>
    public void Up(PointerEvent release)
    {
        var centimetres = MathF.Abs(_PosRecord - Height) / r.Range * WholeLiftCm;
        if (centimetres > 0)
            Record(centimetres);
        _PosRecord = Height;
        EnableSwipeAndPinch();
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<MechanicalEfficiencyPulleyOperatePanel>(UIPanelName.OperatePanel);
        _ShowPanel = GetUIViewT<MechanicalEfficiencyPulleyShowPanel>(UIPanelName.ShowPanel);
        _GuidePanel = GetUIViewT<PhysicsGuidePanel>(UIPanelName.GuidePanel);
        SetObjActive(canvas, false);
        Present(hualunzu, heiban, gongshi, jisuan);
    }

    protected override void OpenAnim()
    {
        canvas?.Camera = CurrentCam;
        PlayOnly("normal", ClipSpeed);
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                Play("tiejia", 0.73f, xijei, heiban, gongshi, xiaoliu, teijia);
                ScaleIn();
                break;
            case 1:
                Play("zuzhuang", ClipSpeed, hualunzu);
                break;
            case <= LastStep:
                var readings = new[] { shuji1, shuji2, shuji3 }.Take(step - 1);
                var clip = step == LastStep ? "normal" : $"gou{step}";
                Play(clip, ClipSpeed, [hualunzu, xijei, heiban, shuju, xiaoliu, .. readings]);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        if (step == LastStep)
            LeaveApp();
        StepForwardTo(step);
    }

    private void Present(params SceneObject?[] parts) =>
        ShowOnly(
            [heiban, shuju, gongshi, hualunzu, teijia, xijei, xijei1, xijei2, shuji1, shuji2, shuji3, xiaoliu, jisuan],
            parts
        );

    private void Play(string clip, float speed, params SceneObject?[] parts)
    {
        Present(parts);
        PlayOnly(clip, speed);
    }

    private void OfferRope()
    {
        SetObjActive(canvas, true);
        _GuidePanel?.OpenPanel();
        _OperatePanel?.OpenPanel();
    }

    private void Hang(int weights)
    {
        _Count = Math.Clamp(weights, FewestWeights, MostWeights);
        ResetAnim(PullClip);
        _OperatePanel?.Allow(adding: _Count < MostWeights, removing: _Count > FewestWeights);
        _PosRecord = Height;
    }

    private void Record(float centimetres)
    {
        var (weight, pull) = (_Count * NewtonsPerWeight, Pulls[_Count - FewestWeights]);
        var (lift, rope) = (centimetres / 100.0, Strands * centimetres / 100.0);
        var (useful, total) = (weight * lift, pull * rope);
        _ShowPanel?.SetString(
            $"{_Count}",
            $"{weight}",
            $"{centimetres:F1}",
            $"{useful:F3}",
            $"{pull}",
            $"{rope:F2}",
            $"{total:F3}",
            $"{useful / total * 100:F2}"
        );
    }
}
