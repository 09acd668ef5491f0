namespace Tavro.App;

/// <summary>
/// Molecules. The concept shows how small molecules are in a drop of water, that they keep moving, how oxygen gas
/// turns liquid and solid as its molecules come closer in the cold, how warmth speeds them up, and how molecules split
/// into atoms in a chemical change. In the exercise the learner stirs five portions of sugar into water and may heat it
/// with the lamp or cool it with ice: the warmer the water, the faster the molecules move and the sugar dissolves.
/// </summary>
public class FenziController : ChemistryCharacterBase
{
    private const float IntroduceWait = 8.7f;
    private const float Pace = 0.3f;
    private const float DropShare = 0.2f;
    private const float DropPause = 5;
    private const float OxygenPace = 0.5f;
    private const float GasSeconds = 12;
    private const float LiquidSeconds = 14;
    private const float ColdAt = 2.27f;
    private const float ThermometerStart = 0.62f;
    private const float ThermometerLiquid = 0.25f;
    private const float ThermometerSolid = 0.06f;
    private const float FallSeconds = 3.1f;
    private const float BarSeconds = 1;
    private const float DissolvedSeconds = 0.5f;
    private const float MeltPace = 0.5f;
    private const float HotPace = 1.2f;
    private const float ColdPace = 0.2f;
    private const float RoomPace = 0.5f;
    private const float LevelStep = 0.04f;
    private const float AppLevel = 0.8f;
    private const float ReportDelay = 3;
    private const int Portions = 5;
    private const int TipDone = 0;

    private static readonly string[] SugarClips = ["addtang", "addtang2", "addtang3", "addtang4", "addtang5"];

    public SceneObject? yanshi1Frame1,
        yanshi1Frame2;

    public SceneObject? shuidiObj;
    public SceneObject? tangObj;

    /// <summary>The introduction's objects; the exercise shows the second.</summary>
    public SceneObject[] startObjs = [];

    public SceneObject? changjing5Obj;
    public SceneObject[] changjing2Objs = [];
    public SceneObject[] changjing4Objs = [];
    public SceneObject? yangqiObj;
    public SceneObject? shaobei_tiejiataiObj;

    public SceneObject? yanshi5Tag,
        tieTag;

    public SceneObject[] yanshifenzi = [];
    public SceneObject? shuifenziAniObj;

    /// <summary>Plays the water molecules' loop; its speed shows the temperature.</summary>
    public ClipPlayer? fenziAni;

    public SceneObject? zhetangFenziObj;

    /// <summary>The lit lamp of the exercise.</summary>
    public SceneObject? fire_deng;

    public SceneObject? smoke_shaobei;
    public ClipPlayer? yanshi5Ani;
    public UIImage? wendujiImg;
    public SceneObject? wenduji;
    public SceneObject? gutaiyang;
    public SceneObject? operateUI;

    public UIButton? btn_deng,
        btn_tang,
        btn_bing;

    /// <summary>The water in the beaker: its y scale is the level.</summary>
    public SceneNode? shaobeishuiScale;

    [RunState]
    public int _addTangCount;

    [RunState]
    public bool _isJiaRe,
        _isJiaBing;

    public float jiareAniSpeed = 2;
    public float normalAniSpeed = 1;
    public float coldAniSpeed = 0.3f;

    /// <summary>The molecules beside the oxygen in the third step.</summary>
    public ClipPlayer? aniEx;

    /// <summary>The temperature, 0 cold to 1 hot, and how much of the sugar has dissolved.</summary>
    public UIImage? wenduImg,
        rongjieduImg;

    public SceneObject? jindutiao;

    public override void ClickIntroduce()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        SetObjsActive([yangqiObj, tieTag], true);
        SetObjsActive(startObjs, true);
        PoseAtEnd("startReset");
        StartRoutine(startAction);
    }

    public override void ClickConcept()
    {
        InitScene();
        m_Desk.Hide();
        CloseUIView(UIPanelName.ShowPanel);
        shuidiObj.Show();
        StartRoutine(yanshi1Action);
    }

    public override void ClickApp()
    {
        InitScene();
        SetObjsActive([operateUI, jindutiao, fire_deng, shuifenziAniObj, tangObj], true);
        if (startObjs.Length > 1)
            startObjs[1].Show();
        SetObjsActive(changjing4Objs, true);
        shaobei_tiejiataiObj.Hide();
        SetObjsActive(yanshifenzi, false);
        PoseAtEnd("caozuoReset");
        PlayAnim("caozuoReset", 1);
        PlayAnim(fenziAni, "shuifenziLoop", normalAniSpeed);
        shaobeishuiScale?.LocalScale = new Vector3(1, AppLevel, 1);
        _addTangCount = 0;
        _isJiaRe = _isJiaBing = false;
        SetFill(rongjieduImg, 0);
        SetFill(wenduImg, 0.5f);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                StopRoutines();
                SetObjsActive([yanshi1Frame1, yanshi1Frame2], false);
                StopAllAnim();
                m_Desk.Show();
                shuidiObj.Hide();
                SetObjsActive(changjing2Objs, true);
                Demonstrate("yanshi2");
                break;
            case 2:
                StopAllAnim();
                aniEx?.SceneObject.Show();
                SetObjsActive(changjing2Objs, false);
                SetObjsActive([yangqiObj, wenduji], true);
                StartRoutine(yanshi3Action);
                PlayAnim(aniEx, "yanshi2", OxygenPace);
                break;
            case 3:
                StopRoutines();
                StopAllAnim();
                SetObjsActive([yangqiObj, gutaiyang, wenduji, aniEx?.SceneObject], false);
                SetObjsActive(changjing4Objs, true);
                Demonstrate("yanshi4");
                ShowWarmWater(true);
                break;
            case 4:
                ShowSplitting();
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                aniEx?.SceneObject.Hide();
                StopRoutines();
                StopAllAnim();
                SetObjsActive([yangqiObj, gutaiyang, wenduji], false);
                SetObjsActive(changjing2Objs, true);
                Demonstrate("yanshi2");
                break;
            case 2:
                StopAllAnim();
                ShowWarmWater(false);
                SetObjsActive(changjing4Objs, false);
                SetObjsActive([yangqiObj, wenduji, aniEx?.SceneObject], true);
                StartRoutine(yanshi3Action);
                PlayAnim(aniEx, "yanshi2", OxygenPace);
                break;
            case 3:
                StopAllAnim();
                SetObjsActive(changjing4Objs, true);
                SetObjsActive([changjing5Obj, yanshi5Tag], false);
                Demonstrate("yanshi4");
                ShowWarmWater(true);
                break;
            case 4:
                // Back from the exercise: its set is taken away and the last step shown as it was on the way forward.
                InitScene();
                ShowSplitting();
                break;
        }
    }

    /// <summary>The last step: water molecules split into atoms, which join into hydrogen and oxygen molecules.</summary>
    private void ShowSplitting()
    {
        ShowWarmWater(false);
        SetObjsActive(changjing4Objs, false);
        SetObjsActive([yanshi5Tag, changjing5Obj], true);
        StopAllAnim();
        PlayAnim(yanshi5Ani, "yanshi5", OxygenPace);
    }

    /// <summary>The warm water's step looks closely at water and sugar, not at the oxygen of the step before.</summary>
    private void ShowWarmWater(bool shown)
    {
        SetObjsActive([shuifenziAniObj, zhetangFenziObj], shown);
        if (shown)
            PlayAnim(fenziAni, "shuifenziLoop", jiareAniSpeed);
    }

    public IEnumerator<Wait> startAction()
    {
        yield return Wait.Seconds(IntroduceWait);
        PlayAnim("start", 1);
    }

    /// <summary>The drop: held a while at a fifth of its clip, under its first frame, then on at full speed.</summary>
    public IEnumerator<Wait> yanshi1Action()
    {
        yanshi1Frame1.Show();
        PoseAtEnd("yanshi1Reset");
        PlayAnim("yanshi1", Pace);
        yield return Wait.Seconds(GetAnimLength("yanshi1") / Pace * DropShare);
        SetAnimSpeed("yanshi1", 0);
        yield return Wait.Seconds(DropPause);
        yanshi1Frame1.Hide();
        SetAnimSpeed("yanshi1", 1);
    }

    /// <summary>Oxygen cooled: a gas for a while, then liquid as the thermometer falls, then solid.</summary>
    public IEnumerator<Wait> yanshi3Action()
    {
        SetFill(wendujiImg, ThermometerStart);
        PoseAtEnd("yanshi3Reset");
        PlayAnim("yanshi3_yichu", OxygenPace);
        yield return Wait.Seconds(0.1f);
        SetAnimSpeed("yanshi3_yichu", 0);
        PlayAnim("yanshi3qitaiLoop", 1);
        yield return Wait.Seconds(GasSeconds);
        PlayAnim("yanshi3_yichu", OxygenPace);
        yield return Wait.Seconds(LiquidSeconds);
        PlayAnim("yanshi3_gutai", 1);
        wendujiImg?.TweenFill(ThermometerSolid, GetAnimLength("yanshi3_gutai"));
    }

    public IEnumerator<Wait> gameOver()
    {
        OpenUIView(UIPanelName.TipPanel, TipDone);
        PlayOtherEffectMusic("tip");
        yield return Wait.Seconds(ReportDelay);
        OpenUIView(UIPanelName.ShowPanel);
    }

    /// <summary>The lamp goes under the beaker, or comes away.</summary>
    public void dengBtnClick()
    {
        operateUI.Hide();
        PlayAnim(_isJiaRe ? "quJJD" : "fangJJD", 1);
    }

    /// <summary>Ice goes in; while the water is heated, the lamp comes away first.</summary>
    public void bingBtnClick()
    {
        operateUI.Hide();
        if (!_isJiaRe)
        {
            PlayAnim("addbingkuai", 1);
            return;
        }
        PlayAnim("quJJD", 1);
        CallLater(bingBtnClick, GetAnimLength("quJJD"));
    }

    /// <summary>One more portion of sugar, up to five.</summary>
    public void tangBtnClick()
    {
        if (_addTangCount >= Portions)
        {
            OpenUIView(UIPanelName.TipPanel, TipDone);
            return;
        }
        operateUI.Hide();
        PlayAnim(SugarClips[_addTangCount], 1);
    }

    /// <summary>The portion is in: it dissolves, fast in hot water and slowly after ice.</summary>
    public void addTangEndCommon()
    {
        _addTangCount++;
        PlayAnim(
            "tangronghua",
            _isJiaRe ? HotPace
                : _isJiaBing ? ColdPace
                : RoomPace
        );
    }

    public void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    public void setanitimeState(ClipPlayer? animation, string clip, float time) => PoseAnim(animation, clip, time);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    protected override void OnStart()
    {
        btn_deng?.AddListener(dengBtnClick);
        btn_bing?.AddListener(bingBtnClick);
        btn_tang?.AddListener(tangBtnClick);
        AddAnimEndEvent(
            "yanshi1",
            () =>
            {
                yanshi1Frame2.Show();
                PlayAnim("yanshi1loop", Pace);
            }
        );
        AddAnimEndEvent("yanshi2", () => PlayAnim("yanshi2loop", 1));
        AddAnimEndEvent(
            "yanshi3_gutai",
            () =>
            {
                PlayAnim("yanshi3loop", 1);
                gutaiyang.Show();
            }
        );
        AddAnimEndEvent("yanshi3_yichu", () => PlayAnim("yanshi3_ytloop", 1));
        if (IsContain("yanshi5loop", out _))
            AddAnimEndEvent("yanshi5", () => PlayAnim("yanshi5loop", 1));
        AddAnimEndEvent("start", () => PlayAnim("startLoop", 1));
        AddAnimEndEvent("quJJD", () => Heat(false));
        AddAnimEndEvent("fangJJD", () => Heat(true));
        AddAnimEndEvent(
            "addbingkuai",
            () =>
            {
                _isJiaBing = true;
                wenduImg?.TweenFill(0, BarSeconds);
                PlayAnim("bingkuaironghua", MeltPace);
            }
        );
        foreach (var clip in SugarClips)
            AddAnimEndEvent(clip, addTangEndCommon);
        AddAnimEndEvent("bingkuaironghua", Melted);
        AddAnimEndEvent("tangronghua", Dissolved);
        AddAnimEvent("yanshi3_yichu", ColdAt, () => wendujiImg?.TweenFill(ThermometerLiquid, FallSeconds));
        AddAnimEndEvent(yanshi5Ani, "yanshi5", () => PlayAnim(yanshi5Ani, "yanshi5_1", 1));
        InitScene();
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void Destroy() => RemoveAnimAllEvent();

    private void InitScene()
    {
        m_Desk.Show();
        shaobei_tiejiataiObj.Show();
        SetObjsActive(yanshifenzi, true);
        SetObjsActive([operateUI, jindutiao, aniEx?.SceneObject, gutaiyang, yanshi5Tag, tieTag, wenduji], false);
        SetObjsActive([yanshi1Frame1, yanshi1Frame2, smoke_shaobei, zhetangFenziObj, shuifenziAniObj, tangObj], false);
        // The exercise's own lamp belongs to the exercise alone, which shows it again.
        fire_deng.Hide();
        SetObjsActive([shuidiObj, changjing5Obj, yangqiObj], false);
        SetObjsActive(changjing2Objs, false);
        SetObjsActive(changjing4Objs, false);
        SetObjsActive(startObjs, false);
        shaobeishuiScale?.LocalScale = Vector3.One;
        SetFill(wendujiImg, ThermometerStart);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        CancelCalls();
    }

    /// <summary>The lamp has come under the beaker, or away: the molecules speed up or go back to room speed.</summary>
    private void Heat(bool on)
    {
        wenduImg?.TweenFill(on ? 1 : 0.5f, BarSeconds);
        _isJiaRe = on;
        if (on)
            _isJiaBing = false;
        operateUI.Show();
        SetObjActive(smoke_shaobei, on);
        PlayAnim(fenziAni, "shuifenziLoop", on ? jiareAniSpeed : normalAniSpeed);
    }

    /// <summary>The ice has melted: the molecules slow down, and the water stands a little higher.</summary>
    private void Melted()
    {
        operateUI.Show();
        PlayAnim(fenziAni, "shuifenziLoop", coldAniSpeed);
        if (shaobeishuiScale is { LocalScale.Y: < 1 } water)
            water.LocalScale = new Vector3(1, water.LocalScale.Y + LevelStep, 1);
    }

    private void Dissolved()
    {
        rongjieduImg?.TweenFill(_addTangCount * 0.2f, DissolvedSeconds);
        operateUI.Show();
        zhetangFenziObj.Show();
        if (_addTangCount == Portions)
            StartRoutine(gameOver);
    }

    private void Demonstrate(string clip)
    {
        PoseAtEnd(clip + "Reset");
        PlayAnim(clip, 1);
    }

    private static void SetFill(UIImage? image, float fill)
    {
        if (image is null)
            return;
        image.Node.KillTweens();
        image.Fill = fill;
    }

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
