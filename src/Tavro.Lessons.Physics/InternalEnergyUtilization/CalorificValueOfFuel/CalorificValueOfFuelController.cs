/*
 * Runs the fuel lesson's steps and a repeating stove exercise. The exercise is a chain of clip
 * ends and messages: "fang" ends and opens the panel, the panel adds or removes pieces and sends
 * its request to MsicIEvent, "shou" ends and starts Burn, and the thermometer's tween ends in
 * GiveVerdict. After a pause App clears the stove and plays "fang" again. InitCharacter breaks the
 * chain wherever it stands, but leaves the count of misses alone; Enter clears that too.
 */
namespace Tavro.App;

/// <summary>The learner loads a stove with just enough wood, coal and coke to bring its water to the boil.</summary>
public class CalorificValueOfFuelController : PhysicsLessonController
{
    /// <summary>The heat that takes the water to 100 degrees. Heat is counted in tenths, so that sums are exact.</summary>
    private const int TenthsNeeded = 336;

    /// <summary>
    /// Fills are shares of a scale of 100, so the water starts at 20 and a full gauge reads 100.
    /// </summary>
    private const float RestFill = 0.2f;
    private const float SteamingFill = 0.5f;
    private const float PieceScale = 0.8f;
    private const float KindlingSeconds = 2;
    private const float VerdictSeconds = 4;
    private const float IntroduceSpeed = 0.38f;
    private const int MissesBeforeHint = 5;
    private const int LastStep = 5;

    private const int TipTooMuch = 0;
    private const int TipRight = 1;
    private const int TipTooLittle = 2;
    private const int FirstHint = 3;
    private const int HintCount = 2;

    // The displays: a fire, a block, a card, wood, a fire basin, fuels, the blackboard and the App's table of values.
    public SceneObject? huo;
    public SceneObject? fangkuai;
    public SceneObject? kapian;
    public SceneObject? mu;
    public SceneObject? huopen;
    public SceneObject? ranliao;
    public SceneObject? heiban;
    public SceneObject? rezhi;

    /// <summary>Shown once the thermometer passes half.</summary>
    public SceneObject? yanwu;

    /// <summary>Shown when a burn starts.</summary>
    public SceneObject? zhu;

    // The thermometer and the bar of fuel left over, with their readings.
    public UIImage? wendu;
    public UIImage? shenyu;
    public UIText? wenduTxt;
    public UIText? shenyuTxt;

    // One piece of wood, of coal and of coke, to be copied.
    public SceneObject? mucai;
    public SceneObject? yanmei;
    public SceneObject? jiaotan;

    /// <summary>Holds the pieces in the stove.</summary>
    public SceneNode? parent;

    // Where a new piece of each fuel goes.
    public SceneNode? muCaiPos;
    public SceneNode? yanMeiPos;
    public SceneNode? jiaoTanPos;

    /// <summary>
    /// These lists hold the copies made by AddPiece; a piece missing from them would neither shrink
    /// in Burn nor be discarded by the reset.
    /// </summary>
    private readonly List<SceneObject> _MuCaiObjs = [];
    private readonly List<SceneObject> _YanMeiObjs = [];
    private readonly List<SceneObject> _JiaoTanObjs = [];

    // The last request: its pieces, its heat, and whether the panel knew it to be exact.
    private int _Num;
    private float _Value;
    private bool _B;

    /// <summary>Misses in a row.</summary>
    private int _Count;

    private CalorificValueOfFuelOperatePanel? _OperatePanel;

    public CalorificValueOfFuelController() => characterScale = 0.333f;

    private IEnumerable<SceneObject> Pieces => _MuCaiObjs.Concat(_YanMeiObjs).Concat(_JiaoTanObjs);

    public override void InitCharacter()
    {
        // This drops a pending App routine, which would otherwise set up the stove over whatever
        // the learner has moved on to.
        StopRoutines();
        DOKill(m_Character);
        Present();
        (_B, _Num, _Value) = (false, 0, 0);
        // The pieces are discarded before the lists are cleared, because Pieces reads the lists
        // anew each time and would then find nothing.
        foreach (var piece in Pieces)
            piece.Discard();
        _MuCaiObjs.Clear();
        _YanMeiObjs.Clear();
        _JiaoTanObjs.Clear();
        // Killing the gauge's tween also matters for the verdict, which hangs on the thermometer's
        // tween and must not come after a reset.
        ResetGauge(wendu, wenduTxt, RestFill);
        ResetGauge(shenyu, shenyuTxt, 1);
        CloseUIView(UIPanelName.TipPanel);
        _OperatePanel?.ClosePanel();
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        Enter();
        Play("huo1", IntroduceSpeed, huo);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        Enter();
        StepForwardTo(0);
    }

    public override void ClickApp()
    {
        Enter();
        ShowStove();
        ScaleIn()?.Then(() => PlayAnim("fang"));
    }

    /// <summary>The learner lights the fire.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is not MsgParam<int, float, bool> request)
            return;
        (_Num, _Value, _B) = (request.Value1, request.Value2, request.Value3);
        // The request waits in the fields until "shou" ends, and only then does Burn read it.
        PlayAnim("shou");
    }

    public void MuCaiAdd(int number) => AddPiece(_MuCaiObjs, mucai, muCaiPos);

    public void MuCaiSub(int number) => RemovePiece(_MuCaiObjs);

    public void YanMeiAdd(int number) => AddPiece(_YanMeiObjs, yanmei, yanMeiPos);

    public void YanMeiSub(int number) => RemovePiece(_YanMeiObjs);

    public void JiaoTanAdd(int number) => AddPiece(_JiaoTanObjs, jiaotan, jiaoTanPos);

    public void JiaoTanSub(int number) => RemovePiece(_JiaoTanObjs);

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<CalorificValueOfFuelOperatePanel>(UIPanelName.OperatePanel);
        AddAnimEndEvent("fang", () => _OperatePanel?.OpenPanel());
        AddAnimEndEvent("shou", Burn);
        // OpenAnim plays "huo1", so its display is the one left on.
        Present(huo);
    }

    protected override void OpenAnim()
    {
        PlayAnim("huo1", IntroduceSpeed);
        base.OpenAnim();
    }

    protected override void OnInitImageTarget()
    {
        base.OnInitImageTarget();
        ShowFlares(CurrentCam);
    }

    protected override void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        base.OnCheckARCallBack(isAR, camera);
        ShowFlares(camera);
    }

    protected override void StepForwardTo(int step)
    {
        // csharpier-ignore
        switch (step)
        {
            case 0: Play("huo2", 0.33f, huo); break;
            case 1: Play("kuai", 0.28f, fangkuai); break;
            case 2: Play("ka", 0.16f, kapian, heiban); break;
            case 3: Play("mu", 0.22f, mu); break;
            case 4: Play("huo1", 1, huopen); break;
            case LastStep: Play("ran", 0.14f, ranliao, heiban); break;
            // An unknown step leaves the view as it is, without a scale-in.
            default: return;
        }
        ScaleIn();
    }

    protected override void StepBackTo(int step)
    {
        // The last step is reached backwards from the App, so its pieces, gauges and panel have to
        // go. The other steps need no undoing, since Play names the full set of displays for each,
        // and both directions can share one method.
        if (step == LastStep)
            InitCharacter();
        StepForwardTo(step);
    }

    private static void ShowFlares(Camera? camera)
    {
        // This runs again whenever the camera is checked, hence the test for an overlay that is
        // already there.
        camera?.SceneObject.AddTIfNotExist<FlareOverlay>();
        ControlCam?.SceneObject.AddTIfNotExist<FlareOverlay>();
    }

    private static void ResetGauge(UIImage? gauge, UIText? reading, float fill)
    {
        DOKill(gauge);
        gauge?.Fill = fill;
        // As a float, 0.2 times 100 comes out a hair above 20; Percent rounds that off before
        // rounding up, so the reading is 20 and not 21.
        reading?.Text = Percent(fill);
    }

    /// <summary>Rounds up, but not for the noise in a float's last digits.</summary>
    private static string Percent(float fill) => $"{Math.Ceiling(Math.Round(fill * 100.0, 3))}";

    private void Enter()
    {
        InitCharacter();
        // The count is cleared on entering a view but not in InitCharacter, which also runs
        // between tries and would wipe out the run of misses.
        _Count = 0;
    }

    private void Present(params SceneObject?[] parts) =>
        ShowOnly([huo, fangkuai, kapian, mu, huopen, ranliao, rezhi, heiban, yanwu, zhu], parts);

    private void Play(string clip, float speed, params SceneObject?[] parts)
    {
        Present(parts);
        PlayAnim(clip, speed);
    }

    private void ShowStove()
    {
        Present(heiban, rezhi);
        ResetAnim("idle");
    }

    private void AddPiece(List<SceneObject> pieces, SceneObject? original, SceneNode? place)
    {
        _OperatePanel?.Show();
        if (original is null || place is null)
            return;
        var piece = original.Copy(parent);
        piece.Node.Position = place.Position;
        // A random turn about the upright axis keeps copies at the same place from looking alike.
        piece.Node.LocalAngles = new Vector3(0, Chance.Between(0, 180), 0);
        piece.Node.LocalScale = new Vector3(PieceScale);
        pieces.Add(piece);
    }

    private void RemovePiece(List<SceneObject> pieces)
    {
        _OperatePanel?.Hide();
        // Any piece of the fuel may go, not just the newest; with none to take, nothing changes.
        if (pieces.GetRandom() is not { } piece)
            return;
        pieces.Remove(piece);
        piece.Discard();
    }

    private void Burn()
    {
        // More pieces burn faster, within 10 to 30 seconds: 3 pieces give 40, cut to 30; 5 give
        // 24; 12 or more give 10. No pieces is handled apart, to avoid dividing by zero.
        var duration = _Num == 0 ? 10 : Math.Clamp(120 / _Num, 10, 30);
        // When the panel says the load is exact, its word replaces the float sum, so a rounding
        // error cannot turn a right answer into a miss.
        var tenths = _B ? TenthsNeeded : Maths.RoundToInt(_Value * 10);
        // Heat beyond the need stays as fuel: of 420 tenths 336 are used, and 84 / 420 leaves 0.2.
        // With no fuel both figures are 0, so the share is 0 and nothing is divided.
        var used = Math.Min(tenths, TenthsNeeded);

        // The share of the fuel that is left over.
        var sheng = tenths == used ? 0 : (tenths - used) / (float)tenths;
        var tip =
            tenths == TenthsNeeded ? TipRight
            : tenths > TenthsNeeded ? TipTooMuch
            : TipTooLittle;
        _Count = tip == TipRight ? 0 : _Count + 1;

        SetObjActive(zhu, true);
        foreach (var effect in parent?.AllBelow<Particles>() ?? [])
            effect.Play();
        // Pieces shrink to the same share as the fuel bar, over the same time and after the same
        // delay, so they and both gauges finish together.
        foreach (var piece in Pieces)
            Steadily(piece.Node.TweenScale(sheng, duration));
        Steadily(shenyu?.TweenFill(sheng, duration))?.EachUpdate(() => shenyuTxt?.Text = Percent(shenyu!.Fill));
        // Half the needed heat, 168 tenths, stops the gauge at 0.6, and the full 336 takes it to
        // 1. The verdict follows this tween alone, so without a thermometer there is no verdict
        // and no next try.
        Steadily(wendu?.TweenFill(Maths.Mix(RestFill, 1, used / (float)TenthsNeeded), duration))
            ?.EachUpdate(ShowTemperature)
            .Then(() => GiveVerdict(tip));

        static Tween? Steadily(Tween? tween) => tween?.Eased(Ease.Linear).After(KindlingSeconds);
    }

    private void ShowTemperature()
    {
        if (wendu is null)
            return;
        // The fill passes half only with more than 126 tenths, so a smaller load never shows
        // yanwu.
        SetObjActive(yanwu, wendu.Fill > SteamingFill);
        wenduTxt?.Text = Percent(wendu.Fill);
    }

    private void GiveVerdict(int tip)
    {
        StartRoutine(App);
        // Burn has already counted this try, so the fifth miss in a row brings a hint, and so does
        // each one after it until a right answer sets the count to 0.
        if (_Count >= MissesBeforeHint)
            OpenUIView(UIPanelName.TipPanel, FirstHint + Chance.Between(0, HintCount));
        else if (tip == TipRight)
            OpenUIView(UIPanelName.TipPanel, tip);
        else
            OpenUIView(UIPanelName.TipPanel, tip, true); // a second argument marks the tip as wrong
    }

    /// <summary>Sets up the next try.</summary>
    private IEnumerator<Wait> App()
    {
        yield return Wait.Seconds(VerdictSeconds);
        // InitCharacter stops routines, this one included, so no yield may come after it: the rest
        // has to run in the same go. It also closes the tip.
        InitCharacter();
        ShowStove();
        PlayAnim("fang");
    }
}
