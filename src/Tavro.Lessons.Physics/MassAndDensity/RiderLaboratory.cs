namespace Tavro.App;

/// <summary>
/// A balance laboratory in which a sample is weighed from the heavier weights down, and then with the rider (youma).
/// A lesson gives its table of outcomes in <see cref="TryWeight"/>, and its sample's <see cref="Weighing"/>.
/// </summary>
public abstract class RiderLaboratory : BalanceLaboratory
{
    /// <summary>Outlines each of these things, or takes their outlines away.</summary>
    protected static void Highlight(OutlineHighlight?[] outlines, bool shown)
    {
        foreach (var outline in outlines)
            if (outline is not null)
                (outline.Enabled, outline.Highlighted) = (shown, shown);
    }

    private const float SlowReturnSpeed = 0.3f;
    private const float SlowReturnLengths = 3;
    private const float FullScaleGrams = 10;
    private const float ReadingSeconds = 1;

    /// <summary>The button of the drawer that holds the rider's slider.</summary>
    public UIButton? youmaUIbtn;

    public UISlider? youmaSlider;

    /// <summary>The reading above the rider.</summary>
    public Text3D? youmaText;

    private readonly MsgParam<BtnState, int> _MsgP = new();
    private PhysicsSortShowPanel? _ShowPanel;
    private BalanceDrawer? _youmaDrawer;

    /// <summary>The sample on the pan, if one is chosen.</summary>
    protected Weighing? Sample { get; set; }

    public override void toggleChanged(TestSolidMassToggleParam param)
    {
        if (param.change)
            TryWeight(param.toggle, GramsOf(param.name));
    }

    public override void famaBtnClick()
    {
        base.famaBtnClick();
        _youmaDrawer?.IsOpen = false;
    }

    public void youmamaBtnClick()
    {
        _youmaDrawer?.IsOpen = !_youmaDrawer.IsOpen;
        FamaDrawer?.IsOpen = false;
    }

    /// <summary>The rider was moved.</summary>
    public virtual void OnvalueChanged(float numf)
    {
        if (Sample is null)
            return;
        CancelCall(hideyoumatext);
        SetObjActive(youmaText, true);
        SetText(youmaText, $"{Reading(numf)}g");
        PoseRider();
        CallLater(hideyoumatext, ReadingSeconds);
    }

    /// <summary>The rider was let go. A wrong reading does nothing.</summary>
    public void sliderPointUp()
    {
        if (Sample is { } sample && HasWeights(sample.Weights) && Reading(youmaSlider?.Value ?? 0) == sample.Target)
            Weighed(sample);
    }

    public void hideyoumatext() => SetObjActive(youmaText, false);

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    protected override void OnStart()
    {
        base.OnStart();
        _youmaDrawer = new(youmaUIbtn?.Node, 1);
        youmaUIbtn.AddListener(youmamaBtnClick);
        youmaSlider.AddListener(OnvalueChanged);
        UIEventTrigger.Get(youmaSlider?.Node)?.onPointerUp += _ => sliderPointUp();
        _ShowPanel = GetUIViewT<PhysicsSortShowPanel>(UIPanelName.ShowPanel);
    }

    /// <summary>Answers a weight with one of the outcomes below.</summary>
    protected abstract void TryWeight(UIToggle toggle, int grams);

    /// <summary>The weights and the rider are right.</summary>
    protected abstract void Weighed(Weighing sample);

    protected virtual string Reading(float value) => $"{value:0.0}";

    /// <summary>Whether at least these weights are on the pan.</summary>
    protected bool HasWeights(params int[] weights) =>
        weights
            .CountBy(grams => grams)
            .All(need => curSelectToggle.Count(toggle => GramsOf(toggle.Name) == need.Key) >= need.Value);

    /// <summary>The sample goes before the rider is zeroed, so that no reading shows.</summary>
    protected void ResetWeighing()
    {
        StopRoutines();
        CancelCall(hideyoumatext);
        hideyoumatext();
        ClearWeights();
        Sample = null;
        youmaSlider?.Value = 0;
    }

    protected void FoldDrawers()
    {
        FamaDrawer?.IsOpen = false;
        _youmaDrawer?.IsOpen = false;
    }

    protected void Record(string label, string mass) => _ShowPanel?.SetString(label, mass);

    protected void ReportProgress(int step) => SendParamMsg(_MsgP, CommonUIEvent.SwitchDetailTxt, BtnState.App, step);

    protected void Refuse(UIToggle toggle, int tip)
    {
        ShowTip(tip);
        toggle.IsOn = false;
    }

    /// <summary>The weight stays on the pan.</summary>
    protected IEnumerator<Wait> Place(UIToggle toggle, string clip, float speed = ClipSpeed)
    {
        curSelectToggle.Add(toggle);
        yield return Wait.Seconds(Move(clip, speed));
        enableAllToggle(true, reset: false);
        toggle.Interactable = false;
        PoseRider();
    }

    /// <summary>One clip puts the weight on and takes it back, for good.</summary>
    protected IEnumerator<Wait> PutOnAndTakeBack(UIToggle toggle, string clip, int tip, float speed = ClipSpeed)
    {
        var half = Move(clip, speed) / 2;
        yield return Wait.Seconds(half);
        ShowTip(tip);
        yield return Wait.Seconds(half);
        Return(toggle, mayRetry: false);
    }

    /// <summary>The weight tips the beam over, and its clip runs back, for good.</summary>
    protected IEnumerator<Wait> TipOverAndTakeBack(UIToggle toggle, string clip, int tip, bool slowly = false)
    {
        yield return Wait.Seconds(Move(clip, ClipSpeed));
        ShowTip(tip);
        yield return Wait.Seconds(MoveBack(clip, slowly));
        Return(toggle, mayRetry: false);
    }

    /// <summary>A heavier weight should have come first. This one may be tried again.</summary>
    protected IEnumerator<Wait> TooEarly(UIToggle toggle, string clip, int tip)
    {
        ShowTip(tip);
        yield return Wait.Seconds(Move(clip, ClipSpeed));
        yield return Wait.Seconds(MoveBack(clip, slowly: true));
        Return(toggle, mayRetry: true);
    }

    protected static IEnumerator<Wait> showHighLightEffectOneByOne(
        params (OutlineHighlight? Part, float Seconds)[] parts
    )
    {
        foreach (var (part, seconds) in parts)
        {
            part.Enable();
            yield return Wait.Seconds(seconds);
            part.Disable();
        }
    }

    private float Move(string clip, float speed)
    {
        PlayAnim(clip, speed);
        enableAllToggle(false, reset: false);
        return GetAnimLength(clip) / speed;
    }

    private float MoveBack(string clip, bool slowly)
    {
        PlayAnimBackRunSetTime(clip, -1, -(slowly ? SlowReturnSpeed : ClipSpeed));
        return GetAnimLength(clip) * (slowly ? SlowReturnLengths : 1 / ClipSpeed);
    }

    private void Return(UIToggle toggle, bool mayRetry)
    {
        enableAllToggle(true, reset: false);
        (toggle.IsOn, toggle.Interactable) = (false, mayRetry);
    }

    private void PoseRider()
    {
        if (Sample is not { } sample || !HasWeights(sample.Weights))
            return;
        var value = youmaSlider?.Value ?? 0;
        var place = sample.MapRider?.Invoke(value) ?? value;
        setanitimeState(sample.SlideClip, GetAnimLength(sample.SlideClip) / FullScaleGrams * place);
    }

    /// <summary>What balances a sample: its weights, and the rider's reading as text.</summary>
    /// <param name="MapRider">Turns the rider's value into tenths of the slide clip.</param>
    protected sealed record Weighing(
        int[] Weights,
        string Target,
        string SlideClip,
        Func<float, float>? MapRider = null
    );
}
