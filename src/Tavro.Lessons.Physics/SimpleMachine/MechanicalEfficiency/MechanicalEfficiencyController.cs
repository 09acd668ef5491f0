namespace Tavro.App;

/// <summary>
/// The efficiency of a movable pulley: one to four hook weights of 0.5 N are lifted 5 cm while the rope's end moves
/// 10 cm, and labels on the apparatus and on a calculation board give the load, the pull, the useful and the total
/// work, and the efficiency.
/// </summary>
public class MechanicalEfficiencyController : PhysicsCharacterBase
{
    public const int MaxCount = 4;
    private const float WeightOfOne = 0.5f;
    private const float Lift = 0.05f;
    private const float Speed = 0.5f;

    /// <summary>The pull and the total work over the 0.1 m of rope, for one to four weights: one pulley of about 0.4 N
    /// is lifted with each load, so that 2F − G stays the same and the efficiency grows with the load.</summary>
    private static readonly float[] Pulls = [0.46f, 0.7f, 0.95f, 1.2f];
    private static readonly float[] TotalWorks = [0.046f, 0.07f, 0.095f, 0.12f];

    public SceneObject? hualun;
    public SceneObject? heiban;
    public SceneObject? kuai;
    public SceneObject? man;
    public SceneObject? jisuan;

    /// <summary>The extra weights, in the order they are hooked on.</summary>
    public SceneObject?[] fama = [];

    public Text3D? you;
    public Text3D? zong;
    public Text3D? youJi;
    public Text3D? youJiUp;
    public Text3D? zongJi;
    public Text3D? zongJiDown;
    public Text3D? jieguo;

    /// <summary>The spring balance's pointer, which is set to the pull on its 0 to 2 N scale.</summary>
    [MayBeUnset]
    public SceneNode? pointer;

    // Where the kit's spring balance puts its pointer at no pull, and how far down it moves over its scale.
    private const float PointerAtZero = 0.07f;
    private const float ScaleLength = 0.05f;
    private const float FullScale = 2;

    private int _Count = 1;
    private MechanicalEfficiencyOperatePanel? _OperatePanel;

    public int Count => _Count;

    /// <summary>The five readings for that many weights: load, pull, useful work, total work and efficiency.</summary>
    public static (string Load, string Pull, string Useful, string Total, string Efficiency) Readings(int count)
    {
        var load = count * WeightOfOne;
        var inRange = count is >= 1 and <= MaxCount;
        var pull = inRange ? Pulls[count - 1] : 0;
        var total = inRange ? TotalWorks[count - 1] : 0;
        var useful = load * Lift;
        var efficiency = useful / total * 100;
        return (
            load.ToString("G7") + "N",
            pull.ToString("G7") + "N",
            useful.ToString("G7") + "J",
            total.ToString("G7") + "J",
            efficiency.ToString("f1") + "%"
        );
    }

    public override void InitCharacter()
    {
        DOKill(m_Character);
        _OperatePanel?.ClosePanel();
        _Count = 1;
        Cal(1);
        // The readings are the App's: before it, as on the way forwards, no plate stands by the pulley.
        foreach (var reading in (Text3D?[])[you, zong, youJi, youJiUp, zongJi, zongJiDown, jieguo])
            SetText(reading, " ");
        SetObjsActive([kuai, man, heiban, hualun, jisuan, m_Desk?.SceneObject], false);
        SetObjsActive(fama, false);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjsActive([kuai, man], true);
        PlayOnly("zheng");
        ScaleIn(kill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([heiban, m_Desk?.SceneObject, hualun], true);
        PlayOnly("step1", Speed);
        ScaleIn(kill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        Cal(_Count);
        SetObjsActive([m_Desk?.SceneObject, hualun, jisuan, heiban], true);
        PlayOnly("caozuo", Speed);
        ScaleIn(kill: false)?.Then(() => _OperatePanel?.OpenPanel());
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            Step(progress, back: false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            Step(progress, back: true);
    }

    /// <summary>One weight more.</summary>
    public override void MsicIEvent(MsgBase msg) => ChangeCount(+1);

    /// <summary>One weight less.</summary>
    public override void MsicIIEvent(MsgBase msg) => ChangeCount(-1);

    /// <summary>Writes the readings for that many weights into the labels.</summary>
    public void Cal(int count)
    {
        var (load, pull, useful, total, efficiency) = Readings(count);
        SetText(you, load);
        SetText(zong, pull);
        if (youJi is not null && youJiUp is not null)
            SetTexts([youJi, youJiUp], useful);
        if (zongJi is not null && zongJiDown is not null)
            SetTexts([zongJi, zongJiDown], total);
        SetText(jieguo, efficiency);
        var pullValue = count is >= 1 and <= MaxCount ? Pulls[count - 1] : 0;
        pointer?.LocalPosition = pointer.LocalPosition with { Y = PointerAtZero - ScaleLength * pullValue / FullScale };
    }

    /// <summary>Shows the extra weights that that many weights need: all but the first.</summary>
    public void FaMa(int count)
    {
        foreach (var (index, weight) in fama.Index())
            SetObjActive(weight, index <= count - 2);
    }

    protected override void OpenAnim()
    {
        PlayAnim("zheng");
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<MechanicalEfficiencyOperatePanel>(UIPanelName.OperatePanel);
        SetObjsActive([heiban, hualun, jisuan, m_Desk?.SceneObject], false);
        SetObjsActive(fama, false);
    }

    private void Step(int progress, bool back)
    {
        switch (progress)
        {
            case 0:
                SetObjsActive([kuai, man], false);
                SetObjsActive([heiban, hualun, m_Desk?.SceneObject], true);
                PlayOnly("step1", Speed);
                ScaleIn(kill: true);
                break;
            case 1:
                PlayOnly("step2", Speed);
                break;
            case 2:
                PlayOnly("step3", Speed);
                break;
            case 3:
                if (back)
                {
                    InitCharacter();
                    SetObjsActive([heiban, m_Desk?.SceneObject, hualun], true);
                }
                PlayOnly("step4", Speed);
                break;
        }
    }

    private void ChangeCount(int by)
    {
        _Count += by;
        Cal(_Count);
        FaMa(_Count);
        if (_OperatePanel is { } panel)
        {
            if (by > 0)
            {
                panel.SetJia(_Count != MaxCount);
                panel.SetJian(true);
            }
            else
            {
                panel.SetJian(_Count != 1);
                panel.SetJia(true);
            }
        }
        ResetAnim("caozuo");
        PlayOnly("caozuo", Speed);
    }

    private void PlayOnly(string clip, float speed = 1) => PlayAnim(clip, speed, PlayMode.StopAll);

    private Tween? ScaleIn(bool kill) => DOShowCharacter(1, isKill: kill);
}
