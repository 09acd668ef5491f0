namespace Tavro.App;

/// <summary>The learner switches a lamp and a heater on and off, and sees the meter's disc turn with the load.</summary>
public class ElectricPowerController : PhysicsLessonController
{
    private const string Blank = " ";
    private const int LastStep = 2;
    private const float LampSeconds = 5;
    private const float HeaterSeconds = 10;

    /// <summary>The blackboard.</summary>
    public SceneObject? heiban;

    /// <summary>Its heading.</summary>
    public SceneObject? banshu1;

    /// <summary>Its first note.</summary>
    public SceneObject? banshu2;

    /// <summary>The note that replaces the first.</summary>
    public SceneObject? banshu3;

    /// <summary>The lamp's rating plate.</summary>
    public SceneObject? xijei1;

    /// <summary>The heater's rating plate.</summary>
    public SceneObject? xijei2;

    /// <summary>The socket and its cables.</summary>
    public SceneObject? zuo;

    /// <summary>The switches.</summary>
    public SceneObject? kiaguan;

    /// <summary>The energy meter.</summary>
    public SceneObject? diannengbiao;

    /// <summary>The arrows of the heater's heat.</summary>
    public SceneObject? jiantou;

    /// <summary>The lamp's shine.</summary>
    public SceneObject? li;

    /// <summary>The lamp, with its looks when off and on.</summary>
    public View? deng;
    public Material? dengNormal;
    public Material? dengReplace;

    /// <summary>The heater, with its looks when off and on.</summary>
    public View? lu;
    public Material? luNormal;
    public Material? luReplace;

    /// <summary>The disc's speed.</summary>
    public Text3D? zhuansu;

    /// <summary>The meter's disc.</summary>
    public SceneNode? _0_0;

    /// <summary>The drums of the meter's counter.</summary>
    public SceneNode? _0;
    public SceneNode? _00;
    public SceneNode? _000;
    public SceneNode? _0000;

    // Whether the 24 W lamp and the 500 W heater are on.
    private bool _24;
    private bool _5;

    private bool _hasBeenReset;

    private (float DegreesPerSecond, string Text) DiscSpeed =>
        (_24, _5) switch
        {
            (true, true) => (22.2f, "转速n=5.24r/min"),
            (true, false) => (7.2f, "转速n=0.24r/min"),
            (false, true) => (15, "转速n=5.0r/min"),
            _ => (0, "转速n=0r/min"),
        };

    public override void InitCharacter()
    {
        StopRoutines();
        _hasBeenReset = true;
        SetObjsActive([heiban, xijei1, xijei2, banshu1, banshu2, banshu3, diannengbiao], false);
        SetObjsActive([kiaguan, zuo]);
        SetLocalRotate([_0_0, _0, _00, _000, _0000], Vector3.Zero);
        CloseUIView(UIPanelName.OperatePanel);
        StopAllAnim();
        Switch(lamp: false, heater: false, Blank);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjsActive([heiban, diannengbiao]);
        StartRoutine(S);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([zuo, kiaguan], false);
        SetObjsActive([xijei1, xijei2]);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([heiban, diannengbiao]);
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The heater was switched.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is MsgBool on)
            Switch(_24, heater: on.Value);
    }

    /// <summary>The lamp was switched.</summary>
    public override void MsicIIEvent(MsgBase msg)
    {
        if (msg is MsgBool on)
            Switch(lamp: on.Value, _5);
    }

    protected override void OnStart()
    {
        SetObjsActive([banshu1, banshu2, banshu3, xijei1, xijei2], false);
        Switch(lamp: false, heater: false, Blank);
    }

    // A learner who has left the introduction during the opening must not get its demonstration.
    protected override void OpenAnimEnd()
    {
        if (!_hasBeenReset)
            StartRoutine(S);
    }

    protected override void OnEveryFrame()
    {
        if ((_24 || _5) && _0_0.Exists())
            _0_0.Turn(_0_0.Rotation * Vector3.UnitZ, DiscSpeed.DegreesPerSecond * Clock.Delta, Axes.World);
    }

    protected override void StepForwardTo(int step)
    {
        if (step == 0)
            ClickConcept();
        else
            ShowNote(last: step == LastStep);
    }

    protected override void StepBackTo(int step)
    {
        if (step == LastStep)
            InitCharacter();
        StepForwardTo(step);
    }

    private void ShowNote(bool last)
    {
        SetText(zhuansu, Blank);
        SetObjsActive([xijei1, xijei2], false);
        SetObjsActive([zuo, kiaguan, heiban, banshu1]);
        SetObjActive(banshu2, !last);
        SetObjActive(banshu3, last);
        ShowRunning(lamp: true, heater: true);
    }

    /// <summary>The demonstration: the lamp alone, then the heater alone, again and again.</summary>
    private IEnumerator<Wait> S()
    {
        while (true)
        {
            Switch(lamp: true, heater: false, "转速<i>n</i>＝0.24r/min");
            yield return Wait.Seconds(LampSeconds);
            Switch(lamp: false, heater: true, "转速<i>n</i>＝5.0r/min");
            yield return Wait.Seconds(HeaterSeconds);
        }
    }

    private void Switch(bool lamp, bool heater, string? speedText = null)
    {
        (_24, _5) = (lamp, heater);
        ShowRunning(lamp, heater);
        SetText(zhuansu, speedText ?? DiscSpeed.Text);
    }

    private void ShowRunning(bool lamp, bool heater)
    {
        SetMaterial(deng, lamp ? dengReplace : dengNormal);
        SetMaterial(lu, heater ? luReplace : luNormal);
        SetObjActive(li, lamp);
        SetObjActive(jiantou, heater);
        if (heater)
            PlayAnim("jian");
        else
            ResetAnim("jian");
    }
}
