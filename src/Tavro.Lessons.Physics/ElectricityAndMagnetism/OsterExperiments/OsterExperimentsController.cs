namespace Tavro.App;

/// <summary>The learner sets up a wire over a compass needle, and sees a current turn it one way and then the other.</summary>
public class OsterExperimentsController : ReversalExperimentController
{
    /// <summary>Seconds that the blade takes to leave its jaws.</summary>
    private const float BreakDelay = 0.2f;

    /// <summary>The parts that the clip "pack" brings in one by one, and may have left hidden.</summary>
    public SceneObject?[] show = [];

    /// <summary>In the App the switch clips drive the needle and the panel; in Concept the routines do.</summary>
    private bool _IsExcuteEvent;

    /// <summary>The needle.</summary>
    private DeflectedNeedle _Zhen = new(null);

    public override void InitCharacter()
    {
        base.InitCharacter();
        StopRoutines();
        _Zhen.Reset();
        _IsExcuteEvent = false;
        SetObjsActive(show);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        ShowStep(0, forward: true);
    }

    public override void ClickApp()
    {
        base.ClickApp();
        _IsExcuteEvent = true;
    }

    public override void ClickClose()
    {
        Circuit?.SwitchOff();
        _Zhen.Release();
    }

    public override void Open()
    {
        if (!_IsExcuteEvent || Circuit is null)
            return;
        _Zhen.Deflect(Circuit.IsZheng);
        Circuit.StartCurrent();
        base.Open();
    }

    public override void Close()
    {
        if (_IsExcuteEvent)
            base.Close();
    }

    public override void ZhenOrFu()
    {
        if (_IsExcuteEvent)
            base.ZhenOrFu();
    }

    protected override void OnStart()
    {
        _Zhen = new DeflectedNeedle(FindChild("character/xiaocizheng_3/zheng"));
        FindCircuit("character/kaiguan", "character/dianyuan");
    }

    protected override void Destroy() => RemoveAnimAllEvent("normal");

    protected override void ShowStep(int step, bool forward)
    {
        // A routine left over from another step would turn the battery against the needle.
        StopRoutines();
        switch (step, forward)
        {
            case (0, true):
                ResetAnim("normal");
                PlayAnim("pack");
                return;
            case (0, false):
                PlayOnly("pack");
                return;
            case (1, true):
                _Zhen.Reset();
                StartRoutine(Step1);
                PlayOnly("open");
                break;
            case (1, false):
                SwitchOnFrom("idle", PlayMode.StopAll);
                StartRoutine(Step1);
                break;
            case (2, true):
                StartRoutine(Step2);
                PlayOnly("idle1", 0);
                PlayOnly("close");
                break;
            case (2, false):
                StartRoutine(Step4);
                PlayOnly("close");
                break;
            case (3, _):
                SwitchOnFrom("idle1", PlayMode.StopSameLayer);
                StartRoutine(Step3);
                break;
            case (4, true):
                PlayOnly("normal");
                break;
            default:
                return;
        }
        SetObjsActive(show);
    }

    /// <param name="pose">The clip that holds the battery the way it is to lie.</param>
    private void SwitchOnFrom(string pose, PlayMode mode)
    {
        _Zhen.Reset();
        ResetAllAnim();
        PlayAnim(pose, 0, mode);
        PlayAnim("open");
    }

    private IEnumerator<Wait> Step1() => DeflectOnceOn("zhenzhuan", isZheng: true);

    private IEnumerator<Wait> Step2() => ReverseOnceOff("zhen");

    private IEnumerator<Wait> Step3() => DeflectOnceOn("fuzhuan", isZheng: false);

    private IEnumerator<Wait> Step4() => ReverseOnceOff("fu");

    private IEnumerator<Wait> DeflectOnceOn(string current, bool isZheng)
    {
        yield return Wait.Seconds(GetAnimLength("open"));
        PlayAnim(current);
        _Zhen.Deflect(isZheng);
    }

    private IEnumerator<Wait> ReverseOnceOff(string reversal)
    {
        _Zhen.Release(BreakDelay);
        yield return Wait.Seconds(GetAnimLength("close"));
        PlayAnim(reversal);
    }
}
