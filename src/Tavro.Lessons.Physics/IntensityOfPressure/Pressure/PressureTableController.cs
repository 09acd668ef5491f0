using Tavro.App;

/// <summary>
/// The App of the pressure lessons: a small table stands on a sponge, legs down or upside down, and the learner loads
/// it with up to three weights. Each load, each unload and each turn plays its own clip on <see cref="TableClips"/>;
/// the counter is hidden while a weight clip runs, and the choice of side while any weight is on the table.
/// </summary>
public abstract class PressureTableController : PhysicsLessonController
{
    protected const float DemoSpeed = 0.36f;
    private const float FoldSeconds = 0.4f;
    private const string TurnClip = "fanzhuozi";

    /// <summary>The App controls: the buttons "xuanfamaBtn" and "Btn2", each with its drawer "bg".</summary>
    public SceneObject? caozuoUI;

    /// <summary>The weight counter's area.</summary>
    public SceneObject? countcaozuoUI;

    /// <summary>The choice between upright and upside down.</summary>
    public SceneObject? togglecaozuoUI;

    public CToggle? zhengfangToggle;
    public CToggle? daofangToggle;

    /// <summary>How many weights are on the table; its range gives how many there are.</summary>
    public CountToggle? countToggle;

    private bool isfamaUIExtend;
    private SceneNode? famaExtendUIbg;
    private bool isfamaUIExtend2;
    private SceneNode? famaExtendUIbg2;
    private Tween? uiScaleTween;

    /// <summary>The table stands on its legs.</summary>
    protected bool iszheng = true;

    /// <summary>The player of the App's table clips.</summary>
    protected abstract ClipPlayer? TableClips { get; }

    public void objBtnClick()
    {
        if (uiScaleTween is { IsAlive: true })
            return;
        if (isfamaUIExtend2)
            Fold(famaExtendUIbg2, ref isfamaUIExtend2);
        Fold(famaExtendUIbg, ref isfamaUIExtend);
    }

    public void objBtn2Click()
    {
        if (uiScaleTween is { IsAlive: true })
            return;
        if (isfamaUIExtend)
            Fold(famaExtendUIbg, ref isfamaUIExtend);
        Fold(famaExtendUIbg2, ref isfamaUIExtend2);
    }

    /// <summary>A weight goes on: <paramref name="num"/> is how many there are now.</summary>
    public void addBtnClick(int num)
    {
        togglecaozuoUI.Hide();
        StartRoutine(playcaozuoAni(WeightClip(num), true));
    }

    /// <summary>A weight comes off: <paramref name="num"/> is how many are left.</summary>
    public void lessBtnClick(int num) => StartRoutine(playcaozuoAni(WeightClip(num + 1), false));

    public void zhengfangValueChange(bool v)
    {
        if (!v || iszheng)
            return;
        iszheng = true;
        SetAnimTime(TableClips, TurnClip, GetAnimLength(TableClips, TurnClip));
        PlayAnim(TableClips, TurnClip, -1);
    }

    public void daofangValueChange(bool v)
    {
        if (!v || !iszheng)
            return;
        iszheng = false;
        SetAnimTime(TableClips, TurnClip, 0);
        PlayAnim(TableClips, TurnClip, 1);
        OnTurnedUpsideDown();
    }

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    public void setanitimeState(ClipPlayer? player, string aniname, float curtime) =>
        PoseAnim(player, aniname, curtime);

    /// <summary>The clip that puts on, or takes off, weight number <paramref name="weight"/> on the present side.</summary>
    private string WeightClip(int weight) => (iszheng ? "zheng" : "fan") + weight;

    /// <summary>Runs after a weight clip forwards has ended.</summary>
    protected virtual void OnWeightAdded(string clip) { }

    /// <summary>Runs when the table has been turned upside down.</summary>
    protected virtual void OnTurnedUpsideDown() { }

    /// <summary>The App's part of every reset: controls closed, the counter at its start, the table upright.</summary>
    protected void ResetTable()
    {
        SetObjsActive([countcaozuoUI, togglecaozuoUI], true);
        // A drawer still on its way shut is shut at once; an open one folds as a click folds it.
        uiScaleTween?.Kill();
        uiScaleTween = null;
        if (!isfamaUIExtend)
            famaExtendUIbg?.LocalScale = Vector3.Zero;
        if (!isfamaUIExtend2)
            famaExtendUIbg2?.LocalScale = Vector3.Zero;
        if (isfamaUIExtend)
            objBtnClick();
        else if (isfamaUIExtend2)
            objBtn2Click();
        countToggle?.Init();
        // Switching the toggles raises their handlers, and an upturned table would start turning back by its clip
        // over the scene that the reset has just posed; the reset's pose stands instead.
        zhengfangToggle?.IsOn = true;
        daofangToggle?.IsOn = false;
        StopAnim(TableClips, TurnClip);
        iszheng = true;
    }

    /// <summary>Poses a clip of the model at its end.</summary>
    protected void PoseAtEnd(string clip) => PoseAtEnd(m_Animation, clip);

    protected void PoseAtEnd(ClipPlayer? player, string clip)
    {
        ResetAnim(player, clip);
        setanitimeState(player, clip, GetAnimLength(player, clip));
    }

    /// <summary>Poses a clip of the model at its start.</summary>
    protected void PoseAtStart(string clip) => PoseAtStart(m_Animation, clip);

    protected static void PoseAtStart(ClipPlayer? player, string clip) => ResetAnim(player, clip);

    protected void ShowScaled(SceneObject? part)
    {
        part.Show();
        DOShowCharacter(part?.Node, 1, ScaleInSeconds, true, Ease.OutBack);
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        countToggle?.onAddHandler.Add(addBtnClick);
        countToggle?.onSubHandler.Add(lessBtnClick);
        zhengfangToggle?.onValueChange.Add(zhengfangValueChange);
        daofangToggle?.onValueChange.Add(daofangValueChange);
        var weights = caozuoUI?.Node.Descendant("xuanfamaBtn");
        famaExtendUIbg = weights?.Descendant("bg");
        weights?.Get<UIButton>().AddListener(objBtnClick);
        var sides = caozuoUI?.Node.Descendant("Btn2");
        famaExtendUIbg2 = sides?.Descendant("bg");
        sides?.Get<UIButton>().AddListener(objBtn2Click);
        InitScene();
    }

    /// <summary>The scene reset that every step entry runs first.</summary>
    public abstract void InitScene();

    private void Fold(SceneNode? drawer, ref bool open)
    {
        uiScaleTween = drawer?.TweenScale(open ? 0 : 1, FoldSeconds).Eased(Ease.InBack);
        open = !open;
    }

    private IEnumerator<Wait> playcaozuoAni(string aniname, bool playback)
    {
        countcaozuoUI.Hide();
        SetAnimTime(TableClips, aniname, playback ? 0 : GetAnimLength(TableClips, aniname));
        PlayAnim(TableClips, aniname, playback ? 1 : -1);
        yield return Wait.Seconds(GetAnimLength(TableClips, aniname));
        if (!playback && aniname is "zheng1" or "fan1")
            togglecaozuoUI.Show();
        if (playback)
            OnWeightAdded(aniname);
        countcaozuoUI.Show();
    }
}
