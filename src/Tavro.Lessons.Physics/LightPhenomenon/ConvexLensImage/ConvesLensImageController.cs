using System.Globalization;
using Tavro.App;

/// <summary>
/// The convex-lens imaging laboratory: a candle, a lens of focal length 10 cm or 5 cm and a white screen on an optical
/// bench marked in centimetres, the lens at 50. The candle stands at the bench mark of its slider; the screen's slider
/// reads its distance from 50, so the screen stands at 100 less the slider. The image is where the lens formula puts
/// it, 1/u + 1/v = 1/f, and as large as v/u: sharp in a narrow band about that place, blurred a little further off.
/// </summary>
public class ConvesLensImageController : PhysicsLessonController
{
    private const float DemoSpeed = 0.36f;
    private const float MountSpeed = 2;
    private const float FullScale = 48;
    private const float FoldSeconds = 0.4f;
    private const float LensAt = 50;

    public SceneObject? aniObj;
    public SceneObject? shiyanqicai;
    public SceneObject? heiban;
    public SceneObject? caozuoUI;
    public SceneObject? fire;
    public SceneObject? firexuxiang;
    public SceneObject? shuju10cm;
    public SceneObject? shuju5cm;
    public SceneObject?[] shuju1 = [];
    public SceneObject?[] shuju2 = [];
    public SceneObject?[] shuju3 = [];
    public SceneObject?[] shuju4 = [];
    public SceneObject?[] shuju5 = [];
    public SceneObject? caozuoLens10;
    public SceneObject? caozuoLens5;
    public SceneObject? aniLens;
    public UISlider? sliderLz;
    public UISlider? slidergp;
    public CToggle? tu10tg;
    public CToggle? tu5tg;
    public ClipPlayer? zhutaiani;
    public ClipPlayer? baipingani;

    /// <summary>The flame's image on the screen: its scale is the image's size, 0 none.</summary>
    public SceneNode? fireRawImage;

    public SceneObject? xuxiang10;
    public SceneObject? xuxiang5;
    public UIText? fTextTitle;
    public PhysicsGuidePanel? _GuidePanel;
    public PhysicsGuidePanel? _GuidePanel2;
    public SceneNode? caozuoTarget;
    public SceneNode? caozuoTarget2;
    public OutlineHighlight?[] highlights = [];
    public SceneObject? caozuoXijie;

    /// <summary>The look of the image on the screen while it is out of focus.</summary>
    public Material? mohuM;

    /// <summary>What the image on the screen is drawn with.</summary>
    public MeshView? baipingRawImg;

    /// <summary>How far from its place the screen still shows a sharp image, in centimetres.</summary>
    public float qujianv = 0.5f;

    private PhysicsSortShowPanel? _ShowPanel;
    private SceneNode? famaExtendUIbg;
    private Tween? uiScaleTween;
    private Material? _sharp;
    private bool isfamaUIExtend;
    private bool istu10;
    private bool istu5;
    private readonly bool[] _written = new bool[5];

    /// <summary>Where the candle stands for each case with each lens, and where it snaps to between them.</summary>
    private static readonly Lens Ten = new(10, [20, 30, 37, 40], [(25, 20), (33.5f, 30), (38.5f, 37), (42, 40)], 44);
    private static readonly Lens Five = new(5, [35, 40, 43, 45], [(37.5f, 35), (41.5f, 40), (44, 43), (46, 45)], 47);

    private static readonly string[] Inverted = ["倒立", "倒立", "倒立"];
    private static readonly string[] Sizes = ["缩小", "等大", "放大"];

    private Lens? Mounted =>
        istu10 ? Ten
        : istu5 ? Five
        : null;

    /// <summary>Evaluates the image for where the candle and the screen stand; with a tip and a row when asked.</summary>
    public void up(bool needtip)
    {
        if (istu10)
            Evaluate(Ten, xuxiang10, needtip);
        if (istu5)
            Evaluate(Five, xuxiang5, needtip);
    }

    public void DingDown(PointerEvent pointer)
    {
        Highlight(false);
        _GuidePanel?.ClosePanel();
        _GuidePanel2?.ClosePanel();
        DisableSwipeAndPinch();
    }

    public void DingUplz(PointerEvent pointer)
    {
        EnableSwipeAndPinch();
        up(false);
    }

    public void DingUpgp(PointerEvent pointer)
    {
        EnableSwipeAndPinch();
        up(true);
    }

    /// <summary>The candle goes only to the places of the cases, for the mounted lens.</summary>
    public void DingSliderlazhu(float f)
    {
        if (f > 0 && Mounted is { } lens && lens.Snap(f) is var snapped && snapped != f)
        {
            sliderLz?.Value = snapped;
            return;
        }
        PoseAnim(zhutaiani, "zhutaiani", GetAnimLength(zhutaiani, "zhutaiani") / FullScale * (sliderLz?.Value ?? f));
    }

    public void DingSliderguangping(float f)
    {
        PoseAnim(baipingani, "baipingani", GetAnimLength(baipingani, "baipingani") / FullScale * f);
        up(false);
    }

    public void tu10TgValuechange(bool on) => LensChosen(on, ten: true);

    public void tu5TgValuechange(bool on) => LensChosen(on, ten: false);

    public void objBtnClick()
    {
        if (uiScaleTween is { IsAlive: true })
            return;
        uiScaleTween = famaExtendUIbg?.TweenScale(isfamaUIExtend ? 0 : 1, FoldSeconds).Eased(Ease.InBack);
        isfamaUIExtend = !isfamaUIExtend;
    }

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    public void InitScene()
    {
        PoseAnim(zhutaiani, "zhutaiani", 0);
        PoseAnim(baipingani, "baipingani", 0);
        SetObjsActive(
            [
                heiban,
                caozuoXijie,
                aniObj,
                shiyanqicai,
                caozuoUI,
                fire,
                firexuxiang,
                caozuoLens10,
                caozuoLens5,
                aniLens,
                xuxiang10,
                xuxiang5,
                shuju5cm,
                shuju10cm,
                .. shuju1,
                .. shuju2,
                .. shuju3,
                .. shuju4,
                .. shuju5,
            ],
            false
        );
        sliderLz?.Enabled = false;
        slidergp?.Enabled = false;
        Highlight(false);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        CancelCalls();
        (istu10, istu5) = (false, false);
        sliderLz?.Value = 0;
        slidergp?.Value = 0;
        foreach (var toggle in new[] { tu10tg, tu5tg })
        {
            toggle?.IsOn = false;
            toggle?.Get<UIButton>()?.Enabled = true;
        }
        if (isfamaUIExtend)
            objBtnClick();
        fireRawImage?.LocalScale = Vector3.Zero;
        _GuidePanel?.ClosePanel();
        _GuidePanel2?.ClosePanel();
        Look(_sharp);
    }

    public override void ClickIntroduce()
    {
        InitScene();
        aniObj.Show();
        PlayAnim("start", DemoSpeed);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive([shiyanqicai, aniLens], true);
        PlayAnim("yanshi1", DemoSpeed);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        SetObjsActive([shiyanqicai, caozuoUI, fire, caozuoLens10, caozuoLens5, caozuoXijie], true);
        sliderLz?.Enabled = true;
        slidergp?.Enabled = true;
        PoseAtEnd("yanshi1");
        PoseAtEnd("yanshi2");
        setanitimeState("app5anzhuang", 0);
        setanitimeState("app10anzhuang", 0);
        fTextTitle?.Text = "";
        ScaleIn();
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        _ShowPanel = GetUIViewT<PhysicsSortShowPanel>(UIPanelName.ShowPanel);
        famaExtendUIbg = caozuoUI?.Node.Descendant("xuanfamaBtn/bg");
        caozuoUI?.Node.Descendant("xuanfamaBtn")?.Get<UIButton>().AddListener(objBtnClick);
        tu10tg?.onValueChange.Add(tu10TgValuechange);
        tu5tg?.onValueChange.Add(tu5TgValuechange);
        _sharp = baipingRawImg?.Material;
        foreach (
            var (clip, rows) in new[]
            {
                ("yanshi3", shuju1),
                ("yanshi4", shuju2),
                ("yanshi5", shuju3),
                ("yanshi6", shuju4),
                ("yanshi7", shuju5),
            }
        )
            AddAnimEndEvent(clip, () => SetObjsActive(rows, true));
        InitScene();
        aniObj.Show();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                PoseAtEnd("yanshi1");
                StartRoutine(yanshi2Action);
                break;
            case 2:
                StopRoutines();
                SetObjsActive([fire, heiban, shuju10cm], true);
                heiban?.Node.KillTweens();
                heiban?.Node.LocalScale = Vector3.Zero;
                heiban?.Node.TweenScale(1, 0.5f).Eased(Ease.OutBack);
                PoseAtEnd("yanshi2");
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                SetObjsActive(shuju1, true);
                PoseAtEnd("yanshi3");
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                SetObjsActive(shuju2, true);
                PoseAtEnd("yanshi4");
                PlayAnim("yanshi5", DemoSpeed);
                break;
            case 5:
                SetObjsActive(shuju3, true);
                PoseAtEnd("yanshi5");
                PlayAnim("yanshi6", DemoSpeed);
                break;
            case 6:
                SetObjsActive([.. shuju4, firexuxiang], true);
                PoseAtEnd("yanshi6");
                PlayAnim("yanshi7", DemoSpeed);
                break;
            case 7:
                SetObjsActive(shuju5, true);
                SetObjsActive([firexuxiang, fire], false);
                PoseAtEnd("yanshi7");
                PlayAnim("yanshi8", DemoSpeed);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                SetObjsActive([fire, heiban, .. shuju1], false);
                setanitimeState("yanshi3", 0);
                StartRoutine(yanshi2Action);
                break;
            case 2:
                SetObjsActive([.. shuju5, .. shuju4, .. shuju3, .. shuju1, .. shuju2], false);
                setanitimeState("yanshi4", 0);
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                SetObjsActive([.. shuju5, .. shuju4, .. shuju3, .. shuju2], false);
                setanitimeState("yanshi5", 0);
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                SetObjsActive([.. shuju5, .. shuju4, .. shuju3], false);
                setanitimeState("yanshi6", 0);
                PlayAnim("yanshi5", DemoSpeed);
                break;
            case 5:
                SetObjsActive([firexuxiang, .. shuju5, .. shuju4], false);
                setanitimeState("yanshi7", 0);
                PlayAnim("yanshi6", DemoSpeed);
                break;
            case 6:
                SetObjsActive([firexuxiang, fire], true);
                SetObjsActive(shuju5, false);
                setanitimeState("yanshi8", 0);
                PlayAnim("yanshi7", DemoSpeed);
                break;
        }
    }

    /// <summary>
    /// The cases of one lens: beyond 2f, at 2f and between f and 2f a real image, inverted, where the screen must stand;
    /// at f none; inside f a virtual one, upright and larger, on the candle's side. Every result but the virtual one
    /// hides the virtual image, so that it never stays behind a candle that has moved on.
    /// </summary>
    private void Evaluate(Lens lens, SceneObject? virtualImage, bool needtip)
    {
        var candle = sliderLz?.Value ?? 0;
        var screen = slidergp?.Value ?? 0;
        var found = lens.CaseAt(candle, qujianv);
        if (found is not { } index)
        {
            NoImage();
            return;
        }
        var u = LensAt - lens.Stops[Math.Min(index, 3)];
        if (index == 3)
        {
            NoImage();
            Found(index, [Number(u), "不成像", "", "", ""], needtip);
            return;
        }
        if (index == 4)
        {
            Look(_sharp);
            fireRawImage?.LocalScale = Vector3.Zero;
            SetObjActive(virtualImage, true);
            SetObjActive(virtualImage == xuxiang10 ? xuxiang5 : xuxiang10, false);
            Found(index, [Number(LensAt - lens.Virtual), "正立", "放大", "虚像", ""], needtip);
            return;
        }
        SetObjsActive([xuxiang10, xuxiang5], false);
        var v = u * lens.Focal / (u - lens.Focal);
        var place = LensAt - v;
        var band = index == 1 ? 0.5f : qujianv;
        var (blurFrom, blurTo) = lens.Blur[index];
        if (MathF.Abs(screen - place) <= band)
        {
            ShowImage(v / u, sharp: true);
            Found(index, [Number(u), Inverted[index], Sizes[index], "实像", Number(v)], needtip);
        }
        else if (screen > blurFrom && screen < blurTo)
            ShowImage(v / u, sharp: false);
        else
            NoImage();
    }

    private void ShowImage(float size, bool sharp)
    {
        Look(sharp ? _sharp : mohuM);
        fireRawImage?.LocalScale = new Vector3(size);
    }

    private void Look(Material? material)
    {
        if (material is not null && baipingRawImg is not null)
            baipingRawImg.Material = material;
    }

    private void NoImage()
    {
        Look(_sharp);
        fireRawImage?.LocalScale = Vector3.Zero;
        SetObjsActive([xuxiang10, xuxiang5], false);
    }

    /// <summary>A case found: its tip every time, its row once for the mounted lens.</summary>
    private void Found(int index, string[] row, bool needtip)
    {
        if (!needtip)
            return;
        OpenUIView(UIPanelName.TipPanel, index);
        if (_written[index])
            return;
        _written[index] = true;
        _ShowPanel?.SetString(row);
    }

    private static string Number(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    private void LensChosen(bool on, bool ten)
    {
        SetObjsActive([xuxiang10, xuxiang5], false);
        fireRawImage?.LocalScale = Vector3.Zero;
        if (isfamaUIExtend)
            objBtnClick();
        var clip = ten ? "app10anzhuang" : "app5anzhuang";
        if (on)
        {
            Array.Clear(_written);
            fTextTitle?.Text = ten ? "<i>f</i> = 10 cm" : "<i>f</i> = 5 cm";
            InitUIView(UIPanelName.ShowPanel);
            (istu10, istu5) = ten ? (true, istu5) : (istu10, true);
            StartRoutine(anzhaungtutoujing(ten));
        }
        else
        {
            (istu10, istu5) = ten ? (false, istu5) : (istu10, false);
            PlayAnimBackRunSetTime(clip, GetAnimLength(clip), -MountSpeed);
            StartRoutine(TakenOff(clip));
        }
        SetLensButtons(false);
    }

    /// <summary>A lens taken off with none put on instead leaves both lenses to choose again.</summary>
    private IEnumerator<Wait> TakenOff(string clip)
    {
        yield return Wait.Seconds(GetAnimLength(clip) / MountSpeed);
        if (!istu10 && !istu5)
            SetLensButtons(true);
    }

    private IEnumerator<Wait> anzhaungtutoujing(bool play10)
    {
        var (wanted, other) = play10 ? ("app10anzhuang", "app5anzhuang") : ("app5anzhuang", "app10anzhuang");
        var takingOff = IsPlaying(other);
        if (takingOff)
            yield return Wait.Seconds(GetAnimLength(other) / 2);
        PlayAnimSetTime(wanted, 0, MountSpeed);
        yield return Wait.Seconds(GetAnimLength(wanted) / 2);
        SetLensButtons(true);
        if (takingOff)
        {
            up(false);
            yield break;
        }
        _GuidePanel?.OpenPanel(caozuoTarget!, new Vector2(-180, 0));
        _GuidePanel2?.OpenPanel(caozuoTarget2!, new Vector2(220, 0));
        Highlight(true);
    }

    private IEnumerator<Wait> yanshi2Action()
    {
        PlayAnim("yanshi2", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("yanshi2") / DemoSpeed);
        fire.Show();
    }

    private void SetLensButtons(bool on)
    {
        foreach (var toggle in new[] { tu10tg, tu5tg })
            toggle?.Get<UIButton>()?.Enabled = on;
    }

    private void Highlight(bool on)
    {
        foreach (var outline in highlights)
            if (outline is not null)
                (outline.Enabled, outline.Highlighted) = (on, on);
    }

    private void PoseAtEnd(string clip)
    {
        StopAnim(clip);
        setanitimeState(clip, GetAnimLength(clip));
    }

    /// <summary>A lens's cases: the candle's places, where the candle snaps to, and the blurred bands of the screen.</summary>
    private sealed record Lens(float Focal, float[] Stops, (float Upto, float To)[] Snaps, float Inside)
    {
        /// <summary>Where the virtual image's candle stands.</summary>
        public float Virtual => Inside;

        /// <summary>Either side of each real image's place, the screen shows it out of focus.</summary>
        public (float From, float To)[] Blur =>
            Focal == 10 ? [(28, 40), (23, 35), (0, 20)] : [(39, 45), (36.5f, 42.5f), (25, 35)];

        public float Snap(float value)
        {
            foreach (var (upto, to) in Snaps)
                if (value <= upto)
                    return to;
            return Inside;
        }

        /// <summary>The case of a candle place: 0 to 2 real, 3 at the focus, 4 inside it; none between them.</summary>
        public int? CaseAt(float candle, float tolerance)
        {
            for (var index = 0; index < Stops.Length; index++)
                if (MathF.Abs(candle - Stops[index]) <= (index == 1 ? 0.5f : tolerance))
                    return index;
            return candle > Stops[3] ? 4 : null;
        }
    }
}
