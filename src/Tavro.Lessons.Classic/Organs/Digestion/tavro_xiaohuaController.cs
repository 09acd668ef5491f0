namespace Tavro.Classic;

/// <summary>
/// The organs of digestion, named one by one; and a feeding mode, in which the learner brings an apple or an orange
/// from a plate to the mouth and follows it through the gut, with a clock from the first bite to a day later.
/// </summary>
public class tavro_xiaohuaController()
    : OrganLesson(
        "【口腔】牙齿把食物嚼碎，唾液把食物润湿，并开始消化淀粉。",
        "【咽部】咽是食物和空气的共同通道，吞咽时食物由咽进入食道。",
        "【食道】食道的肌肉一段一段地收缩，把食物推进胃里。",
        "【肝脏】肝脏是人体最大的消化腺，分泌胆汁，帮助消化脂肪。",
        "【胆囊】胆囊贮存肝脏分泌的胆汁，需要时把胆汁送进小肠。",
        "【胃部】胃是一个肌肉袋，它蠕动着把食物和胃液搅拌成粥状。",
        "【胰腺】胰腺分泌胰液，胰液流进小肠，能消化多种营养物质。",
        "【大肠】大肠吸收剩余的水分，把食物残渣变成粪便。",
        "【小肠】小肠是消化和吸收营养物质的主要场所，长约五到六米。",
        "【阑尾】阑尾是连在大肠起始处的一段细小盲管。"
    )
{
    private const float TipSeconds = 2;
    private const float TurnSeconds = 0.5f;
    private const float LastStageAtLeast = 1;
    private const string Apple = "pingguo";
    private const string Orange = "juzi";

    /// <summary>The clock at each stage, from the first bite.</summary>
    private static readonly string[] Clocks =
    [
        "00:00:00",
        "00:00:10",
        "03:00:00",
        "06:00:00",
        "08:00:00",
        "20:00:00",
        "24:00:00",
    ];

    /// <summary>The clip of each stage but the last, and the speed at which it plays.</summary>
    private static readonly (string Clip, float Speed)[] Clips =
    [
        ("l1", 1),
        ("l2", 0.2f),
        ("l3", 1),
        ("l4", 1),
        ("l5", 5),
        ("l6", 20),
    ];

    /// <summary>The figure, which drops in and turns to face the learner for feeding.</summary>
    public SceneNode? moveModel;
    public PinchScale? scaleScript;
    public TouchRotate? rotateScript;

    /// <summary>The plate, whose children are the apples ("pingguo") and oranges ("juzi").</summary>
    public SceneObject? panziObj;

    /// <summary>The figure's body, opaque or see-through.</summary>
    public View? xiaohuaMR;
    public Material? normalM,
        alphaM;

    /// <summary>Shown while food is digested.</summary>
    public SceneObject? heloObj;

    /// <summary>The clips "l1" to "l6" of the food's way through the gut.</summary>
    public ClipPlayer? eatAni;

    /// <summary>The fruit in the mouth, in the animation.</summary>
    public SceneObject? PingguoOfAni,
        juziOfAni;

    /// <summary>The panel of the feeding mode, and its text.</summary>
    public SceneObject? quweiIntroduce;
    public UIText? quweiStepText;

    /// <summary>The clock's label, and its text.</summary>
    public SceneObject? aniTag;
    public UIText? AniTagText;

    /// <summary>The hand that shows where to drag.</summary>
    public SceneObject? shouUI;

    /// <summary>A box for short notes, with its text below it.</summary>
    public SceneObject? caozuoTips;

    [RunState]
    public List<Vector3> shuiguoPosition = [];

    /// <summary>Food is on its way through.</summary>
    [RunState]
    public bool isAnimating;

    [RunState]
    public Tween? pageFlagTween;

    public readonly string xiaohuaOrginalTxt = Indent + "请将水果拖动到口腔位置，查看完整消化过程.";

    public readonly string[] xiaohuatxts =
    [
        Indent + "食物在口腔里被牙齿嚼碎，和唾液混合。",
        Indent + "约10秒后，食物被吞咽，经过咽和食道进入胃。",
        Indent + "食物在胃里停留将近3小时，被搅拌成粥状。",
        Indent + "约6小时后，食物到达小肠的中段，营养物质被吸收。",
        Indent + "约8小时后，水分和残渣离开小肠，进入大肠。",
        Indent + "食物残渣在大肠里停留12到18小时，水分被吸收。",
        Indent + "20到44小时内，残渣进入直肠，最后排出体外。",
    ];

    protected override SceneNode? Model => moveModel;

    protected override float ParticleSeconds => 0.5f;

    /// <summary>Opens and closes the feeding mode.</summary>
    public void intoQuwei(bool into)
    {
        mainIntroduceObj?.Active = !into;
        quweiIntroduce?.Active = into;
        panziObj?.Active = into;
        if (into)
        {
            audioPlayer?.Stop();
            quweiStepText?.Text = xiaohuaOrginalTxt;
            shouUI.Show();
            FaceLearner();
            rotateScript?.Enabled = false;
            FadeIn(quweiIntroduce);
            return;
        }
        aniTag.Hide();
        rotateScript?.Enabled = true;
        FadeIn(mainIntroduceObj);
        pageFlagTween?.Kill();
        pageFlagTween = null;
        resetAniParam();
        audioPlayer?.Stop();
        if (eatAni?.IsAnyPlaying == true)
            eatAni.StopAll();
        // The plate may have been emptied by the last fruit, whose sequence is now cut short.
        jianceLeftFood();
    }

    /// <summary>A fruit reaches the mouth, and its way through the gut begins.</summary>
    public void trackedApple(SceneObject tackObj)
    {
        if (tackObj?.Name is not (Apple or Orange) || isAnimating)
            return;
        heloObj.Show();
        xiaohuaMR?.Material = alphaM ?? xiaohuaMR.Material;
        (tackObj.Name == Apple ? PingguoOfAni : juziOfAni).Show();
        tackObj.Active = false;
        isAnimating = true;
        aniTag.Show();
        RunStage(0);
    }

    /// <summary>Fills the plate again once every fruit has been eaten.</summary>
    public void jianceLeftFood()
    {
        if (panziObj is null)
            return;
        var plate = panziObj.Node.Children;
        foreach (var child in plate)
            if (child.SceneObject.Active)
            {
                Debuger.Log("还有水果");
                return;
            }
        foreach (var (i, child) in plate.ToArray().Index())
        {
            ShowTip("抽屉水果已补充");
            child.SceneObject.Active = true;
            if (child.SceneObject.Name == Orange)
                child.LocalPosition = shuiguoPosition.At(i);
            else if (child.SceneObject.Name == Apple)
                child.LocalPosition = shuiguoPosition.At(Chance.Between(3, 6));
        }
    }

    /// <summary>Ends a sequence: the figure opaque again, and its effects and clock put away.</summary>
    public void resetAniParam()
    {
        isAnimating = false;
        xiaohuaMR?.Material = normalM ?? xiaohuaMR.Material;
        heloObj.Hide();
        aniTag.Hide();
        PingguoOfAni.Hide();
        juziOfAni.Hide();
    }

    public bool isFoodAnimating() => isAnimating;

    public void eatingTipToast() => ShowTip("已经吃饱啦，待会再吃吧");

    public void hideTip() => caozuoTips.Hide();

    public void unableRotate() => shouUI.Hide();

    public void enableRotate() { }

    public override void showDetailsTxts(bool show)
    {
        base.showDetailsTxts(show);
        FadeIn(show ? itemZhishiIndtroduceObj : mainIntroduceObj);
        if (show)
            clickConstruct(mCurIndex);
        else
            back2MainInit();
    }

    protected override void OnCreated()
    {
        aniDuration = 3;
        base.OnCreated();
        if (panziObj is not null)
            foreach (var child in panziObj.Node.Children)
                shuiguoPosition.Add(child.LocalPosition);
    }

    protected override void EndEntrance()
    {
        base.EndEntrance();
        scaleScript?.Enabled = true;
        rotateScript?.Enabled = true;
    }

    private void RunStage(int stage)
    {
        quweiStepText?.Text = xiaohuatxts[stage];
        AniTagText?.Text = Clocks[stage];
        var narration = aniAudios.At(stage);
        playAuido(narration);
        var said = narration?.Length ?? 0;
        float seconds;
        if (stage < Clips.Length)
        {
            var (clip, speed) = Clips[stage];
            if (stage == 1)
            {
                PingguoOfAni.Hide();
                juziOfAni.Hide();
            }
            eatAni?.Play(clip);
            eatAni?[clip]?.Speed = speed;
            var length = eatAni?[clip]?.Length ?? 0;
            seconds = stage switch
            {
                0 => MathF.Max(aniDuration, said),
                1 => Max(aniDuration, 5 * length, said),
                4 => Max(aniDuration, length / 5, said),
                5 => Max(aniDuration, length / 20, said),
                _ => Max(length, aniDuration, said),
            };
        }
        else
            seconds = MathF.Max(LastStageAtLeast, said);
        pageFlagTween = Node.TweenScale(1, seconds).Then(() => EndStage(stage));
    }

    private void EndStage(int stage)
    {
        if (stage + 1 < xiaohuatxts.Length)
        {
            RunStage(stage + 1);
            return;
        }
        pageFlagTween = null;
        jianceLeftFood();
        resetAniParam();
        quweiStepText?.Text = xiaohuaOrginalTxt;
    }

    /// <summary>Turns the figure to face the learner, upright.</summary>
    private void FaceLearner()
    {
        if (moveModel is null)
            return;
        if (inArMode && arCamera is not null)
        {
            moveModel.Face(arCamera.Position);
            var z = Maths.WrapAngle(moveModel.LocalAngles.Z);
            moveModel.LocalAngles = new Vector3(-90, 0, z);
        }
        else
            moveModel.TweenLocalAngles(new Vector3(-90, 0, 0), TurnSeconds);
    }

    private void ShowTip(string text)
    {
        CancelCall(hideTip);
        caozuoTips?.Node.FirstBelow<UIText>()?.Text = text;
        caozuoTips.Show();
        CallLater(hideTip, TipSeconds);
    }

    private static float Max(float a, float b, float c) => MathF.Max(a, MathF.Max(b, c));
}
