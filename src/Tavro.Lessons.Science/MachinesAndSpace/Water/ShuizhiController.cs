namespace Tavro.MSIC;

/// <summary>
/// Running water: in its second section the learner lets more or less water down the river, which flows the faster
/// for it; in its third, things set on the water are carried down to the falls, and over them into the pool.
/// </summary>
public class ShuizhiController : MachineAndSpaceCharacterBase
{
    public const string Flow = "yun";
    public const float SpeedPerLevel = 0.8f;
    public const float FloatingFlow = 0.7f;
    public const int LowestLevel = 1;
    public const int HighestLevel = 5;
    public const float GoneSeconds = 2;

    /// <summary>What is set on the water from the left and from the right; the learner's are copies of them.</summary>
    public SceneObject? leftP;

    public SceneObject? rightP;

    /// <summary>The running water, shown in the second and third sections.</summary>
    public SceneObject? he;

    /// <summary>The depth of the water, "a1" to "a5", one for each level.</summary>
    public ClipPlayer? anim;

    /// <summary>Less water, and more.</summary>
    public UIButton? left;

    public UIButton? right;

    public UIText? txt;

    /// <summary>Set something on the water from the left, or from the right.</summary>
    public UIButton? leftApp;

    public UIButton? rightApp;

    public UIText? txtApp;

    /// <summary>What the third section shows, and the parent of what is set on the water.</summary>
    public SceneObject? app;

    /// <summary>The rings where a thing comes down in the pool, in its lane.</summary>
    public SceneObject? shui1;

    public SceneObject? shui2;

    /// <summary>How much water comes down the river, from a fifth at the lowest level to all at the highest.</summary>
    [MayBeUnset]
    public UISlider? amountBar;

    public int _Index = LowestLevel;
    private readonly List<SceneObject> _Spawned = [];
    private readonly List<SceneObject> _Init = [];

    /// <summary>What floats now, not yet over the falls or gone.</summary>
    public IReadOnlyList<SceneObject> Floating => _Spawned;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        foreach (var copy in _Spawned.Concat(_Init))
            if (!copy.IsDestroyed)
                copy.Discard();
        _Spawned.Clear();
        _Init.Clear();
        SetObjsActive([he, app, shui1, shui2], false);
        PlayAnim(ScienceAnimName.IDLE, 1);
        CloseUIView(UIPanelName.OperatePanelI);
        CloseUIView(UIPanelName.OperatePanelII);
    }

    public override void MsicIIEvent()
    {
        _Index = LowestLevel;
        SetObjActive(he, true);
        SetEnabled(left, false);
        SetEnabled(right, true);
        PlayAnim(Flow, SpeedPerLevel);
        PlayAnim(anim, "a" + _Index, 1);
        ShowAmount();
        OpenUIView(UIPanelName.OperatePanelI);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    public override void MsicIIIEvent()
    {
        SetObjsActive([app, he], true);
        SetEnabled(leftApp, true);
        SetEnabled(rightApp, true);
        PlayAnim(Flow, FloatingFlow);
        OpenUIView(UIPanelName.OperatePanelII);
        PlayUIEffectMusic(ProConst.AUDIO_EXTEND + 0);
    }

    /// <summary>Something has come into a zone: "k" takes it away, "1" and "2" are the pool, "_1" and "_2" the falls.</summary>
    public void Trigger(string name, SceneObject o)
    {
        if (!_Spawned.Contains(o))
            return;
        switch (name)
        {
            case "k":
                _Spawned.Remove(o);
                o.GetOrAdd<DestroyAfterTime>().waitTime = GoneSeconds;
                _Init.Add(o);
                break;
            case "1":
            case "2":
                SetObjActive(name == "1" ? shui1 : shui2, true);
                _Spawned.Remove(o);
                o.Discard();
                break;
            case "_1":
            case "_2":
                StopAllAnim(o.Get<ClipPlayer>());
                if (o.Get<Body>() is { } body)
                {
                    (body.IsKinematic, body.Falls) = (false, true);
                    body.Push(Vector3.Transform(Vector3.UnitZ, o.Node.Rotation) * Chance.Between(10, 20));
                }
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txt.Text;
        txtApp?.Text = (ScienceTextData.Instance?.ExtendStrArr).Caption(0, this) ?? txtApp.Text;
        left?.Clicked.Add(Lower);
        right?.Clicked.Add(Raise);
        leftApp?.Clicked.Add(() => Launch(leftP));
        rightApp?.Clicked.Add(() => Launch(rightP));
    }

    private static void SetEnabled(UIButton? button, bool isOn) => button.Alive()?.Interactable = isOn;

    private void Lower()
    {
        SetEnabled(right, true);
        if (--_Index <= LowestLevel)
            SetEnabled(left, false);
        Run();
    }

    private void Raise()
    {
        SetEnabled(left, true);
        if (++_Index > HighestLevel - 1)
            SetEnabled(right, false);
        Run();
    }

    private void Run()
    {
        PlayAnim(Flow, _Index * SpeedPerLevel);
        PlayAnim(anim, "a" + _Index, 1);
        ShowAmount();
    }

    private void ShowAmount() => amountBar.Alive()?.Value = (float)_Index / HighestLevel;

    /// <summary>A copy of the thing set on the water, while no more than one other floats.</summary>
    private void Launch(SceneObject? template)
    {
        if (template is null || _Spawned.Count > 1 || app is null)
            return;
        var copy = template.Copy(app.Node);
        (copy.Node.LocalPosition, copy.Node.LocalRotation, copy.Node.LocalScale) = (
            template.Node.LocalPosition,
            template.Node.LocalRotation,
            template.Node.LocalScale
        );
        copy.Get<TriggerCheck>()?.onEnter.Add(Trigger);
        _Spawned.Add(copy);
        copy.Active = true;
    }
}
