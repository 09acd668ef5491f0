namespace Tavro.Classic;

/// <summary>
/// The airway and lungs fade in and their parts are named one by one. In the breathing mode a runner sets the pace,
/// and the lungs breathe faster the faster it runs; seen from near by, they turn see-through and explain themselves.
/// </summary>
public class tavro_feiController()
    : OrganLesson(
        "【喉部】喉是呼吸的通道，也是发声的器官，里面有声带。",
        "【气管】气管由一个个软骨环撑开，使空气畅通地进出肺。",
        "【支气管】气管在胸腔里分成左右两条支气管，分别通入左肺和右肺。",
        "【细支气管】支气管在肺里一再分支，越分越细，成为细支气管。",
        "【肺泡】细支气管末端是许多肺泡，肺泡外缠绕着毛细血管，在这里进行气体交换。",
        "【肺】肺是呼吸系统的主要器官，左右各一，位于胸腔内。",
        "【膈肌】膈肌收缩下降，胸腔扩大，空气被吸入；膈肌舒张上升，空气被呼出。"
    )
{
    private const float Near = 1.5f;
    private const float NearAlpha = 0.5f;
    private const float FarAlpha = 0.8f;
    private const float FadeSeconds = 1;
    private const float SlowestBreath = 0.5f;
    private const int SlowestSpeed = 4;
    private const int FastestSpeed = 10;
    private const int SpeedStep = 3;
    private const float RunnerStep = 1.5f;
    private const float BreathStep = 0.5f;
    private const string Breath = "ani";

    /// <summary>What fades in as the lesson starts.</summary>
    public SceneNode? feiMeshMain;

    public Material? chuchangMaterial,
        normalMaterial,
        alphaMaterial;

    /// <summary>The two lungs.</summary>
    public View? rightFei,
        leftFei;

    /// <summary>What holds the parts inside the lungs, and the alveoli.</summary>
    public SceneNode? jiegouParent,
        feipao;

    /// <summary>What the camera comes near to.</summary>
    public SceneNode? feiObj;

    /// <summary>The picture that explains the lungs from near by.</summary>
    public SceneObject? shuomingtu;

    /// <summary>The panel of the breathing mode.</summary>
    public SceneObject? huxiModeUIs;

    public ClipPlayer? feiAni;

    /// <summary>The runner.</summary>
    public ClipMachine? paobuAnitor;

    /// <summary>The sign of each speed.</summary>
    public SceneObject? km_4,
        km_7,
        km_10;

    public UIText? speedtext;

    /// <summary>The faster button's picture, red at the top speed.</summary>
    public UIImage? upImg;

    [MayBeUnset]
    public SceneObject? chuchanglizi;

    /// <summary>The speed, in km/h: 4, 7 or 10.</summary>
    [RunState]
    public int speed = SlowestSpeed;

    /// <summary>The opacity of the see-through lungs.</summary>
    [RunState]
    public float alpha = 1;

    [RunState]
    public float changevalue;

    /// <summary>The camera is within reach of the lungs.</summary>
    [RunState]
    public bool isJianyin;

    /// <summary>The breathing mode is on.</summary>
    [RunState]
    public bool insecondScene;

    private readonly string text4 = Indent + "以4km/h的速度步行时，呼吸平缓，每分钟大约呼吸15次。";
    private readonly string text7 = Indent + "以7km/h的速度慢跑时，呼吸加深加快，每分钟大约呼吸30次。";
    private readonly string text10 = Indent + "以10km/h的速度快跑时，呼吸又深又快，每分钟大约呼吸45次。";
    private readonly string huxiIntroduceText = Indent + "跑得越快，身体需要的氧气越多，呼吸就越深越快。";

    private readonly List<View> _structures = [];
    private bool _entering;

    public override void checkAREnable(bool isar, Camera? arCamera1)
    {
        if (!isar)
            arCamera = skyboxCamera?.Node;
        base.checkAREnable(isar, arCamera1);
    }

    /// <summary>The lungs fade in, rather than dropping.</summary>
    public override void onfound()
    {
        if (istracked || _entering)
            return;
        _entering = true;
        SetAll(feiMeshMain, chuchangMaterial);
        SetAlpha(chuchangMaterial, 0);
        changevalue = 0;
        Tween
            .Value(() => changevalue, value => changevalue = value, 1, aniDuration)
            .Owner(this)
            .EachUpdate(() => SetAlpha(chuchangMaterial, changevalue))
            .Then(EndEntrance);
    }

    /// <summary>The bronchi, the bronchioles, the alveoli and the lung itself are seen inside see-through lungs.</summary>
    public override void clickConstruct(int index)
    {
        base.clickConstruct(index);
        SetLungs(index is >= 2 and <= 5 ? alphaMaterial : normalMaterial);
    }

    public override void showDetailsTxts(bool show)
    {
        base.showDetailsTxts(show);
        FadeIn(show ? itemZhishiIndtroduceObj : mainIntroduceObj);
        if (show)
            clickConstruct(mCurIndex);
        else
            back2MainInit();
    }

    public override void back2MainInit()
    {
        base.back2MainInit();
        SetLungs(normalMaterial);
    }

    public void intoHuxiMode(bool into)
    {
        huxiModeUIs?.Active = into;
        mainIntroduceObj?.Active = !into;
        if (into)
        {
            insecondScene = true;
            SetStructures(alphaMaterial);
            SetAlpha(alphaMaterial, FarAlpha);
            // The speeds differ by whole steps of three.
            BreathSpeed = (speed - SlowestSpeed) / SpeedStep * BreathStep + SlowestBreath;
            feiAni?.Play(Breath);
            playAuido(aniAudios.At((speed - SlowestSpeed) / SpeedStep));
            FadeIn(huxiModeUIs);
        }
        else
        {
            audioPlayer?.Stop();
            feiAni?.Stop(Breath);
            isJianyin = false;
            insecondScene = false;
            SetAlpha(alphaMaterial, NearAlpha);
            SetStructures(normalMaterial);
            FadeIn(mainIntroduceObj);
        }
    }

    public void upSpeed()
    {
        if (speed > FastestSpeed - 1)
            return;
        speed += SpeedStep;
        if (speed == FastestSpeed)
        {
            playAuido(aniAudios.At(2));
            upImg?.Color = new Color(1, 0, 0, 1);
            ShowSpeed(km_10, text10);
        }
        else if (speed == SlowestSpeed + SpeedStep)
        {
            playAuido(aniAudios.At(1));
            ShowSpeed(km_7, text7);
        }
        Pace(1);
    }

    public void downSpeed()
    {
        if (speed <= SlowestSpeed)
            return;
        upImg?.Color = new Color(1, 1, 1, 1);
        speed -= SpeedStep;
        if (speed == SlowestSpeed + SpeedStep)
        {
            playAuido(aniAudios.At(1));
            ShowSpeed(km_7, text7);
        }
        else if (speed == SlowestSpeed)
        {
            playAuido(aniAudios.At(0));
            ShowSpeed(km_4, text4);
        }
        Pace(-1);
    }

    protected override SceneNode? Model => feiMeshMain;

    protected override void OnCreated()
    {
        aniDuration = 3;
        base.OnCreated();
        mainIntroduceObj?.Node.Descendant("mianIntroduceText")?.FirstBelow<UIText>()?.Text = huxiIntroduceText;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowSpeed(km_4, text4);
        BreathSpeed = SlowestBreath;
        foreach (var parent in new[] { jiegouParent, feipao })
            if (parent is not null)
                _structures.AddRange(parent.AllBelow<View>());
    }

    protected override void EndEntrance()
    {
        _entering = false;
        istracked = true;
        chuchanglizi.Alive()?.Discard();
        construBtn?.Interactable = true;
        gameBtn?.Interactable = true;
        inDetailState = false;
        SetAll(feiMeshMain, normalMaterial);
    }

    /// <summary>Nearing the lungs turns them more see-through and shows what they are; moving off undoes it.</summary>
    protected override void OnEveryFrame()
    {
        if (!insecondScene || arCamera is null || feiObj is null)
            return;
        SetAlpha(alphaMaterial, alpha);
        var near = Vector3.Distance(arCamera.Position, feiObj.Position) <= Near;
        if (near == isJianyin)
            return;
        isJianyin = near;
        alpha = near ? FarAlpha : NearAlpha;
        Tween.Value(() => alpha, value => alpha = value, near ? NearAlpha : FarAlpha, FadeSeconds).Owner(this);
        if (near)
            SetStructures(alphaMaterial);
        shuomingtu?.Active = near;
    }

    private float BreathSpeed
    {
        get => feiAni?[Breath]?.Speed ?? 0;
        set => feiAni?[Breath]?.Speed = value;
    }

    private void Pace(int direction)
    {
        paobuAnitor?.Speed += direction * RunnerStep;
        BreathSpeed += direction * BreathStep;
        feiAni?.Play(Breath);
    }

    private void ShowSpeed(SceneObject? sign, string text)
    {
        km_4?.Active = sign == km_4;
        km_7?.Active = sign == km_7;
        km_10?.Active = sign == km_10;
        speedtext?.Text = text;
    }

    private void SetLungs(Material? material)
    {
        if (material is null)
            return;
        rightFei?.Material = material;
        leftFei?.Material = material;
    }

    private void SetStructures(Material? material)
    {
        if (material is null)
            return;
        foreach (var view in _structures)
            view.Material = material;
    }

    private static void SetAll(SceneNode? root, Material? material)
    {
        if (material is null)
            return;
        foreach (var view in root?.AllBelow<View>() ?? [])
            view.Material = material;
    }

    private static void SetAlpha(Material? material, float a) => material?.Color = material.Color with { A = a };
}
