namespace Tavro.App;

/// <summary>
/// Hydrogen's exercise: the learner holds a button to fill a balloon with hydrogen, helium or air and lets go to see
/// whether it rises, stays or falls. Each try resets itself after a while.
/// </summary>
public class NewEleHController : NewElementCommonCharacterController
{
    /// <summary>How full the balloon has got.</summary>
    public enum QiQiuState : byte
    {
        ShaoLiang = 0,
        YiBan = 1,
        ChongZu = 2,
        BaoZa = 3,
    }

    private const string FillClip = "chong";
    private const string SlowClip = "slow";
    private const string FastClip = "fast";
    private const int RiseLayer = 2;
    private const int TipLittle = 0;
    private const int TipHalf = 1;
    private const int TipFull = 2;
    private const int TipBurst = 3;
    private const int TipAir = 4;
    private const float ResetSeconds = 8;

    /// <summary>Fill the balloon with hydrogen, helium or air while held.</summary>
    public UIButton? qingqi,
        haiqi,
        kongqi;

    /// <summary>The flow shown while the matching button is held.</summary>
    public ClipPlayer? ui_anim_qing,
        ui_anim_hai,
        ui_anim_kong;

    /// <summary>The balloon's clips: it inflates, and rises slowly or fast.</summary>
    public ClipPlayer? anim;

    /// <summary>Puts the note away.</summary>
    public UIButton? close;

    public Body? rig;

    public SceneNode? qiqiu;

    /// <summary>A note over the exercise, and the strip of the three buttons.</summary>
    public SceneObject? mask,
        ui;

    private QiQiuState _State;

    /// <summary>The balloon's pose on the nozzle.</summary>
    private PRSRecord? _QiTR;

    /// <summary>The button whose press is filling the balloon; a release counts only for it.</summary>
    private UIButton? _held;

    public QiQiuState State => _State;

    private UIButton?[] Buttons => [qingqi, haiqi, kongqi];

    public override void InitCharacter()
    {
        base.InitCharacter();
        StopRoutine(S);
        CloseUIView(UIPanelName.TipPanel);
        if (_BtnState == NewElementBtnState.S6)
            Init();
        else
            ui.Hide();
    }

    public override void StretchEnter() => ui.Hide();

    public override void StretchExit() => ui.Show();

    /// <summary>The filling clip has passed half full.</summary>
    public void YiBan(string cue) => _State = QiQiuState.YiBan;

    /// <summary>The filling clip has passed full.</summary>
    public void ChongZu(string cue) => _State = QiQiuState.ChongZu;

    /// <summary>The filling clip has burst the balloon.</summary>
    public void BaoZa(string cue)
    {
        _State = QiQiuState.BaoZa;
        _held = null;
        foreach (var button in Buttons)
            SetReceiving(button, false);
        SetFlows(null);
        OpenUIView(UIPanelName.TipPanel, TipBurst);
        StartRoutine(S);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimLayer(anim, SlowClip, RiseLayer);
        SetAnimLayer(anim, FastClip, RiseLayer);
        _QiTR = new PRSRecord(qiqiu);
        close.AddListener(() => mask.Hide());
        foreach (var button in Buttons)
        {
            var gas = button;
            var pointer = UIEventTrigger.Get(gas?.Node);
            pointer?.onPointerDown += _ => Press(gas);
            pointer?.onPointerUp += _ => Release(gas);
        }
    }

    /// <summary>An empty balloon on the nozzle, and all three gases offered.</summary>
    private void Init()
    {
        _State = QiQiuState.ShaoLiang;
        _held = null;
        if (rig is not null)
            (rig.IsKinematic, rig.Falls) = (true, false);
        foreach (var button in Buttons)
            SetReceiving(button, true);
        SetFlows(null);
        StopAllAnim(anim);
        PlayAnim(anim, FillClip, 0);
        SetAnimNormalizedTime(anim, FillClip, 0);
        _QiTR?.ResetPRS();
    }

    private void Press(UIButton? gas)
    {
        if (_State == QiQiuState.BaoZa)
            return;
        _held = gas;
        foreach (var button in Buttons)
            if (button != gas)
                SetReceiving(button, false);
        SetFlows(gas);
        PlayAnim(anim, FillClip, 1);
    }

    private void Release(UIButton? gas)
    {
        // A press that outlasted a burst, or the new balloon that followed it, lets go of nothing.
        if (gas is null || gas != _held)
            return;
        _held = null;
        SetReceiving(gas, false);
        SetFlows(null);
        if (_State == QiQiuState.BaoZa)
            return;
        SetAnimSpeed(anim, FillClip, 0);
        if (gas == kongqi)
        {
            Drop();
            return;
        }

        var tip = _State switch
        {
            QiQiuState.ChongZu => TipFull,
            QiQiuState.YiBan => TipHalf,
            _ => TipLittle,
        };
        if (_State == QiQiuState.ChongZu)
            PlayAnim(anim, FastClip, 1);
        else if (_State == QiQiuState.YiBan)
            PlayAnim(anim, SlowClip, 1);
        OpenUIView(UIPanelName.TipPanel, tip);
        StartRoutine(S);
    }

    /// <summary>A balloon of air is heavier than the air it pushes aside: it falls, with a little push.</summary>
    private void Drop()
    {
        if (rig is not null)
            (rig.IsKinematic, rig.Falls) = (false, true);
        OpenUIView(UIPanelName.TipPanel, TipAir);
        StartRoutine(S);
        rig?.Push(-(qiqiu?.Forward ?? Vector3.Zero) * Chance.Between(10, 15) * PushFactor(Node.LocalScale.X));
    }

    /// <summary>The push grows with the model's scale, up to its full strength.</summary>
    public static float PushFactor(float scale) => MathF.Min(1.2f * scale, 1);

    /// <summary>The demonstration resets itself some seconds after each try.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ResetSeconds);
        Init();
    }

    private void SetFlows(UIButton? flowing)
    {
        SetObjActive(ui_anim_qing, flowing is not null && flowing == qingqi);
        SetObjActive(ui_anim_hai, flowing is not null && flowing == haiqi);
        SetObjActive(ui_anim_kong, flowing is not null && flowing == kongqi);
    }

    private static void SetReceiving(UIButton? button, bool receives)
    {
        button?.Interactable = receives;
        button?.Node.Image()?.RayTarget = receives;
    }
}
