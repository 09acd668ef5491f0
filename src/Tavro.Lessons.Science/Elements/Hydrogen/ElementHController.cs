using Tavro.App;

namespace Tavro.MSIC;

/// <summary>The learner fills a balloon with hydrogen, helium or air, and sees whether it rises.</summary>
public class ElementHController : ElementCharacterBase
{
    private const string FillClip = "chong";
    private const int RiseLayer = 2;
    private const int TipBurst = 3;
    private const int TipAirFalls = 4;
    private const float ResultSeconds = 8;

    /// <summary>What a balloon of light gas does, by how full it is.</summary>
    private static readonly (string? Clip, int Tip)[] Flights = [(null, 0), ("slow", 1), ("fast", 2)];

    /// <summary>The floor that a dropped balloon lands on.</summary>
    public Collider? box;

    /// <summary>The flow of hydrogen, helium and air.</summary>
    public ClipPlayer? ui_anim_qing,
        ui_anim_hai,
        ui_anim_kong;

    /// <summary>Fills and lifts the balloon.</summary>
    public ClipPlayer? anim;

    /// <summary>The buttons for hydrogen, helium and air.</summary>
    public UIButton? qingqi,
        haiqi,
        kongqi;

    /// <summary>Puts the instructions away.</summary>
    public UIButton? close;

    /// <summary>The instructions.</summary>
    public SceneObject? mask;

    /// <summary>The balloon, and its body.</summary>
    public SceneNode? qiqiu;
    public Body? rig;

    private QiQiuState _State;

    /// <summary>The balloon's pose on the nozzle.</summary>
    private PRSRecord? _QiTR;

    /// <summary>The button of the gas that is flowing.</summary>
    private UIButton? _held;

    private (UIButton? Button, ClipPlayer? Flow)[] Gases =>
        [(qingqi, ui_anim_qing), (haiqi, ui_anim_hai), (kongqi, ui_anim_kong)];

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();

        // A balloon that went on filling would burst, and say so, on a Concept page.
        Init();
        SetColliderEnabled(box, false);
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickApp()
    {
        SetColliderEnabled(box, true);
        OpenApp();
        Init();
    }

    /// <summary>The filling clip has reached half full.</summary>
    public void YiBan(string cue) => _State = QiQiuState.YiBan;

    /// <summary>The filling clip has reached full.</summary>
    public void ChongZu(string cue) => _State = QiQiuState.ChongZu;

    /// <summary>The filling clip has burst the balloon.</summary>
    public void BaoZa(string cue)
    {
        _State = QiQiuState.BaoZa;
        EndTry(TipBurst);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (clip, _) in Flights.Where(flight => flight.Clip is not null))
            SetAnimLayer(anim, clip, RiseLayer);
        _QiTR = new PRSRecord(qiqiu);
        close.AddListener(() => mask.Hide());
        foreach (var (button, _) in Gases)
        {
            var pointer = UIEventTrigger.Get(button?.Node);
            pointer?.onPointerDown += _ => Fill(button);
            pointer?.onPointerUp += _ => LetGo(button);
        }
    }

    /// <summary>Puts an empty balloon on the nozzle.</summary>
    private void Init()
    {
        _State = QiQiuState.ShaoLiang;
        SetFalling(false);
        SetGas(null, offerAll: true);
        StopAllAnim(anim);
        PlayAnim(anim, FillClip, 0);
        SetAnimNormalizedTime(anim, FillClip, 0);
        _QiTR?.ResetPRS();
    }

    private void Fill(UIButton? gas)
    {
        SetGas(gas);
        PlayAnim(anim, FillClip);
    }

    private void LetGo(UIButton? gas)
    {
        // After a burst the press is over, even if it outlasts the wait for a new balloon.
        if (gas != _held)
            return;
        SetAnimSpeed(anim, FillClip, 0);
        if (gas == kongqi)
        {
            Drop();
            return;
        }

        var (clip, tip) = Flights[(int)_State];
        if (clip is not null)
            PlayAnim(anim, clip);
        EndTry(tip);
    }

    private void Drop()
    {
        SetFalling(true);
        EndTry(TipAirFalls);
        var force = Chance.Between(10, 15) * MathF.Min(1.2f * Node.LocalScale.X, 1);
        rig?.Push(-(qiqiu?.Forward ?? Vector3.Zero) * force);
    }

    private void EndTry(int tip)
    {
        SetGas(null);
        OpenUIView(UIPanelName.TipPanel, tip);
        StartRoutine(ReplaceBalloon());
    }

    private IEnumerator<Wait> ReplaceBalloon()
    {
        yield return Wait.Seconds(ResultSeconds);
        Init();
    }

    /// <summary>Lets one gas flow, or none, and locks the buttons of the others unless all are offered.</summary>
    private void SetGas(UIButton? flowing, bool offerAll = false)
    {
        _held = flowing;
        foreach (var (button, flow) in Gases)
        {
            var isOffered = offerAll || button == flowing;
            button?.Interactable = isOffered;
            button?.Node.Image()?.RayTarget = isOffered;
            SetObjActive(flow, button == flowing);
        }
    }

    private void SetFalling(bool falls)
    {
        rig?.IsKinematic = !falls;
        rig?.Falls = falls;
    }
}
