using Tavro.App;

/// <summary>
/// Glasses and the correction of vision: a short-sighted eye brings far light to a point before its retina and a
/// concave lens puts it right; a long-sighted eye brings it to a point behind and a convex lens puts it right; a lens's
/// power and its degrees on the board. In the App one of the two faulty eyes is drawn at random, and the learner sets the
/// glasses with a slider until the picture is sharp: released there, the tip says which lens it took.
/// </summary>
public class GlassesAndFixVisionController : PhysicsLessonController
{
    private const float DemoSpeed = 0.36f;
    private const float FoldSeconds = 0.4f;
    private const float SliderMax = 40;
    private const float FarSighted = 30;
    private const float NearSighted = 10;
    private const float NoGlasses = SliderMax / 2;

    /// <summary>
    /// The smear for each step of the slider from the eye's own setting: a step of the glasses is 20 degrees, and
    /// 20 degrees out already blurs the chart plainly, so that the chart is sharp exactly where the answer is taken.
    /// </summary>
    private const float BlurPerStep = 0.008f;

    private const float MostBlur = 0.06f;
    private const float ResetBlur = 0.018f;

    // The App's rays, in the eye's units: they reach the cornea at the height the lens bends them to, and meet on the
    // axis 7.5 further back for each step of the slider towards concave, on the retina at the eye's own setting.
    private const float Cornea = -175;
    private const float Retina = 195;
    private const float GlassesAt = -330;
    private const float FarAway = -460;
    private const float AtCornea = 40;
    private const float FocusPerStep = 7.5f;
    private const float EntryPerStep = 1.5f;
    private const int TipNearSighted = 0;
    private const int TipFarSighted = 1;

    public SceneObject? aniObj;
    public SceneObject? guangyuanObj;
    public SceneObject? tubiao;
    public SceneObject? heiban;
    public SceneObject? caozuoUI;
    public SceneObject? xijie;
    public SceneObject? tag1;
    public SceneObject? tag2;
    public SceneObject? shuju1;
    public SceneObject? shuju2;
    public SceneObject? biaozhu;
    public SceneObject?[] guangxianObjs = [];
    public SceneObject?[] jingpianObjs = [];
    public UIImage? rawImage;

    /// <summary>The blur put on the picture; its <see cref="UIImage.BlurDistance"/> sets how far it smears.</summary>
    public Material? mohuM;

    public SceneNode? jingzhuangtiT;
    public UISlider? slider;

    private bool isfamaUIExtend;
    private SceneNode? famaExtendUIbg;
    private Tween? uiScaleTween;

    /// <summary>The App's eye is the long-sighted one.</summary>
    private bool yuan;

    /// <summary>The glasses set: the picture sharp within 1 of the eye's own value, else smeared in proportion.</summary>
    public void caozuoOnValueChange(float value)
    {
        Blur(true);
        var distance = MathF.Abs(value - (yuan ? FarSighted : NearSighted));
        SetBlurDistance(MathF.Min(distance * BlurPerStep, MostBlur));
        if (distance < 1)
            Blur(false);
        setanitimeState("app", GetAnimLength("app") * value / SliderMax);
        FollowGlasses(value);
    }

    /// <summary>The slider let go: at the eye's own value the tip names the lens that corrects it.</summary>
    public void onpointup()
    {
        var value = slider?.Value ?? 0;
        if (yuan && MathF.Abs(value - FarSighted) < 1)
            OpenUIView(UIPanelName.TipPanel, TipFarSighted);
        else if (!yuan && MathF.Abs(value - NearSighted) < 1)
            OpenUIView(UIPanelName.TipPanel, TipNearSighted);
    }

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
        SetObjsActive([heiban, aniObj, guangyuanObj, tubiao, caozuoUI, xijie, tag1, tag2, shuju1, shuju2], false);
        SetObjsActive(guangxianObjs, false);
        SetObjsActive(jingpianObjs, false);
        biaozhu.Show();
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        CancelCalls();
        if (isfamaUIExtend)
        {
            uiScaleTween?.Kill();
            objBtnClick();
        }
        Blur(false);
        slider?.Value = SliderMax / 2;
        SetBlurDistance(ResetBlur);
    }

    public override void ClickIntroduce()
    {
        InitScene();
        aniObj.Show();
        showGuangxianByIndex(0);
        StartRoutine(startAction);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive([aniObj, xijie], true);
        showGuangxianByIndex(1);
        PoseAtEnd("start");
        PlayAnim("yanshi1", DemoSpeed);
        ScaleIn();
    }

    /// <summary>One of the two faulty eyes, by the shape of its lens: thinner for the long-sighted one.</summary>
    public override void ClickApp()
    {
        InitScene();
        SetObjsActive([aniObj, caozuoUI, xijie], true);
        biaozhu.Hide();
        showToujingByIndex(3);
        PoseAtEnd("start");
        ResetAnim("yanshi1");
        yuan = Chance.Between(0, 2) == 0;
        showGuangxianByIndex(yuan ? 6 : 7);
        jingzhuangtiT.SetScaleZ(yuan ? 0.75f : 1.25f);
        setanitimeState("app", GetAnimLength("app") / 2);
        FollowGlasses(slider?.Value ?? NoGlasses);
        Blur(true);
        ScaleIn();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                biaozhu.Hide();
                Blur(true);
                PoseAtEnd("yanshi1");
                StartRoutine(yanshi2Action);
                break;
            case 2:
                StopRoutines();
                biaozhu.Show();
                PoseAtEnd("yanshi2");
                Blur(false);
                showToujingByIndex(-1);
                showGuangxianByIndex(3);
                StartRoutine(yanshi3Action);
                break;
            case 3:
                StopRoutines();
                biaozhu.Hide();
                Blur(true);
                PoseAtEnd("yanshi3");
                StartRoutine(yanshi4Action);
                break;
            case 4:
                StopRoutines();
                SetObjsActive([aniObj, xijie], false);
                SetObjsActive([heiban, guangyuanObj, shuju1, tubiao], true);
                foreach (var part in new[] { heiban, guangyuanObj, tubiao })
                    ScaleInPart(part);
                ResetAnim("start");
                PlayAnim("yanshi5", DemoSpeed);
                break;
            case 5:
                Blur(true);
                SetObjsActive([shuju1, guangyuanObj], false);
                SetObjsActive([shuju2, aniObj, xijie], true);
                showToujingByIndex(2);
                showGuangxianByIndex(5);
                PoseAtEnds("start", "yanshi1", "yanshi2", "yanshi3", "yanshi4");
                PlayAnim("yanshi6", DemoSpeed);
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
                StopRoutines();
                biaozhu.Hide();
                Blur(true);
                showGuangxianByIndex(1);
                PoseAtEnd("yanshi1");
                StartRoutine(yanshi2Action);
                break;
            case 2:
                biaozhu.Show();
                StopRoutines();
                PoseAtEnd("yanshi2");
                Blur(false);
                showToujingByIndex(-1);
                showGuangxianByIndex(3);
                StartRoutine(yanshi3Action);
                break;
            case 3:
                SetObjsActive([aniObj, xijie], true);
                Blur(true);
                showToujingByIndex(-1);
                SetObjsActive([heiban, guangyuanObj, tubiao], false);
                ScaleInPart(aniObj);
                showGuangxianByIndex(3);
                PoseAtEnds("start", "yanshi1", "yanshi2");
                PoseAtEnd("yanshi3");
                StartRoutine(yanshi4Action);
                break;
            case 4:
                SetObjsActive([aniObj, xijie, shuju2], false);
                SetObjsActive([guangyuanObj, shuju1], true);
                ScaleInPart(guangyuanObj);
                ResetAnim("start");
                PlayAnim("yanshi5", DemoSpeed);
                break;
            case 5:
                InitScene();
                Blur(true);
                biaozhu.Hide();
                SetObjsActive([heiban, shuju2, aniObj, xijie, tubiao], true);
                showToujingByIndex(2);
                showGuangxianByIndex(5);
                PoseAtEnds("start", "yanshi1", "yanshi2", "yanshi3", "yanshi4");
                PlayAnim("yanshi6", DemoSpeed);
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        slider.AddListener(caozuoOnValueChange);
        UIEventTrigger.Get(slider?.Node)?.onPointerUp += _ => onpointup();
        var drawer = caozuoUI?.Node.Descendant("xuanfamaBtn");
        famaExtendUIbg = drawer?.Descendant("bg");
        drawer?.Get<UIButton>().AddListener(objBtnClick);
        InitScene();
        aniObj.Show();
        showGuangxianByIndex(0);
        AddAnimEndEvent("yanshi6", () => Blur(false));
        AddAnimEvent("yanshi1", 1.2f, () => Blur(true));
        AddAnimEvent("yanshi3", 0.4f, () => Blur(true));
    }

    /// <summary>
    /// Draws the App's light for the glasses at that setting: it meets before the retina, on it, or would meet behind
    /// it, where the rays end on the retina and dashes go on to the point. Each ray is a chain of straight pieces, each
    /// a unit length along x that is placed, turned and stretched from one point to the next, in both mirrored halves.
    /// </summary>
    private void FollowGlasses(float value)
    {
        if (guangxianObjs.At(yuan ? 6 : 7)?.Node is not { } rays)
            return;
        var focus = Retina - FocusPerStep * (value - (yuan ? FarSighted : NearSighted));
        var entry = AtCornea + EntryPerStep * (value - NoGlasses);
        var onRetina = AtCornea - AtCornea * (Retina - Cornea) / (focus - Cornea);
        var (far, glasses, cornea) = (
            new Vector2(FarAway, entry),
            new Vector2(GlassesAt, entry),
            new Vector2(Cornea, AtCornea)
        );
        var (meet, retina) = (new Vector2(focus, 0), new Vector2(Retina, onRetina));
        var inFront = focus <= Retina;
        foreach (var half in (ReadOnlySpan<string>)["half", "halfMirror"])
        {
            var pieces = rays.Descendant(half);
            Lay(pieces?.Descendant("seg0"), far, glasses);
            Lay(pieces?.Descendant("seg1"), glasses, cornea);
            Lay(pieces?.Descendant("seg2"), cornea, inFront ? meet : retina);
            Lay(pieces?.Descendant("seg3"), meet, retina, shown: inFront);
            Lay(pieces?.Descendant("dash"), retina, meet, shown: !inFront, unit: DashUnit);
        }
    }

    /// <summary>A dashed piece is drawn this long, so that its dashes keep their size as it stretches a little.</summary>
    private const float DashUnit = 100;

    private static void Lay(SceneNode? piece, Vector2 from, Vector2 to, bool shown = true, float unit = 1)
    {
        SetObjActive(piece, shown);
        if (piece is null || !shown)
            return;
        var run = to - from;
        piece.LocalPosition = new Vector3(from, 0);
        piece.LocalAngles = new Vector3(0, 0, MathF.Atan2(run.Y, run.X) * Maths.DegreesPerRadian);
        piece.LocalScale = new Vector3(MathF.Max(run.Length(), 1e-4f) / unit, 1, 1);
    }

    /// <summary>Shows that set of rays alone; an index outside the list hides them all.</summary>
    private void showGuangxianByIndex(int index) => ShowOnly(guangxianObjs, index);

    /// <summary>Shows that lens alone; an index outside the list hides them all.</summary>
    private void showToujingByIndex(int index) => ShowOnly(jingpianObjs, index);

    private static void ShowOnly(SceneObject?[] objects, int index)
    {
        for (var i = 0; i < objects.Length; i++)
            SetObjActive(objects[i], i == index);
    }

    private void Blur(bool blurred) => rawImage?.Material = blurred ? mohuM : null;

    private void SetBlurDistance(float distance) => mohuM?.Floats[UIImage.BlurDistance] = distance;

    private void PoseAtEnd(string clip)
    {
        ResetAnim(clip);
        setanitimeState(clip, GetAnimLength(clip));
    }

    private void PoseAtEnds(params string[] clips)
    {
        foreach (var clip in clips)
            setanitimeState(clip, GetAnimLength(clip));
    }

    private void ScaleInPart(SceneObject? part)
    {
        part?.Node.KillTweens();
        part?.Node.LocalScale = Vector3.Zero;
        part?.Node.TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }

    private IEnumerator<Wait> startAction()
    {
        PlayAnim("start", 0.5f);
        yield return Wait.Seconds(GetAnimLength("start") * 2);
        tag1.Show();
        yield return Wait.Seconds(3);
        tag1.Hide();
        PlayAnim("start1", 0.5f);
        yield return Wait.Seconds(GetAnimLength("start1") * 2);
        tag2.Show();
    }

    private IEnumerator<Wait> yanshi2Action()
    {
        yield return Wait.Seconds(3);
        showToujingByIndex(0);
        showGuangxianByIndex(2);
        PlayAnim("yanshi2", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("yanshi2") / DemoSpeed);
        Blur(false);
    }

    /// <summary>The clip stands at its start for 3 s, then runs.</summary>
    private IEnumerator<Wait> yanshi3Action()
    {
        PlayAnim("yanshi3", 1);
        SetAnimSpeed("yanshi3", 0);
        yield return Wait.Seconds(3);
        SetAnimSpeed("yanshi3", DemoSpeed);
        PlayAnim("yanshi3", DemoSpeed);
    }

    private IEnumerator<Wait> yanshi4Action()
    {
        yield return Wait.Seconds(3);
        showToujingByIndex(1);
        showGuangxianByIndex(4);
        PlayAnim("yanshi4", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("yanshi4") / DemoSpeed);
        Blur(false);
    }
}
