namespace Tavro.Classic;

/// <summary>
/// The heart and the vessels of the body, named one by one; the blood shown going round the two circulations; and
/// the heart alone, close up, reached and left through a fade of the whole screen.
/// </summary>
public class tavro_xueyexunhuanController()
    : OrganLesson(
        "【心脏】心脏是一个中空的肌肉器官，日夜不停地收缩和舒张，推动血液在血管里流动。",
        "【动脉】动脉把血液从心脏送到全身，管壁厚，弹性大，血流快。",
        "【静脉】静脉把血液从全身各处送回心脏，管壁薄，许多静脉里有防止血液倒流的静脉瓣。",
        "【毛细血管】毛细血管连通最小的动脉和静脉，管壁只有一层细胞，血液在这里和组织交换物质。"
    )
{
    private const float SeeThrough = 0.5f;
    private const float HalfTurn = 180;
    private const float FullTurn = 360;
    private const string Circulation = "xueyexunhuanAni";

    /// <summary>The body, with the animation of its circulation.</summary>
    public SceneObject? modelMain;

    /// <summary>The heart of the body view.</summary>
    public ClipPlayer? xinzangAni;

    /// <summary>The heart alone, and the mark shown once it is turned round to its back.</summary>
    public SceneObject? xinzangModel,
        xinzangFlag;

    /// <summary>Made see-through while the blood is shown going round.</summary>
    public Material[] needChangeMaterial = [];

    /// <summary>The points of blood that go round.</summary>
    public SceneObject? xunhuandain;

    /// <summary>The interface of the circulation, of the body view and of the heart view.</summary>
    public SceneObject? uiAniMain,
        scene1Aniui,
        SecondUi;

    public SceneObject? peiyinAboutBtns;

    public float FadeDuration = 1;

    public Sound? btn1Clip,
        btn2Clip;

    public UIText? mainInduceText,
        mainTipText;

    /// <summary>The circulation is shown.</summary>
    [RunState]
    public bool btn1state;

    [RunState]
    public UIImage? fadeImage;

    [RunState]
    public ClipPlayer? modelAni;

    public readonly string[] mainIntroduceTxts =
    [
        Indent + "心脏和血管组成了血液循环系统。心脏像一个泵，推动血液在全身流动。",
        Indent
            + "【肺循环】血液从右心室流到肺，放出二氧化碳、吸收氧气，再流回左心房。\n"
            + Indent
            + "【体循环】血液从左心室流到全身，把氧气和养料送给组织，再流回右心房。",
        Indent
            + "【心房收缩】心房收缩，把血液挤进心室。\n"
            + Indent
            + "【心室收缩】心室收缩，把血液压进动脉。\n"
            + Indent
            + "【全心舒张】心房、心室都舒张，血液流回心房。",
    ];

    public readonly int[] mainIntroduceTextSizes = [55, 46, 38];

    public readonly string normalText = Indent + "操作提示：1.点击结构、2.点击血液循环、心脏跳动按钮（发现更多知识）";
    public readonly string backtext = Indent + "操作提示：点击初始按钮回到初始页面";

    protected override SceneNode? Model => modelMain?.Node;

    protected override bool PagesSound => false;

    /// <summary>The introduction is on from the start; the entrance shows the narration's buttons.</summary>
    public override void groundPlaneFirstUse()
    {
        playAuido(firstAudio);
        onfound();
    }

    /// <summary>The body drops to the floor, whatever height it was placed at.</summary>
    public override void onfound()
    {
        if (istracked || Model is not { } model)
            return;
        istracked = true;
        showPeiyinAboutBtns();
        model.LocalPosition = model.LocalPosition with { Y = chuachangY };
        model.TweenLocalPositionY(0, aniDuration).Then(EndEntrance);
    }

    /// <summary>Closing the points puts their labels away, so that none is left on the body.</summary>
    public override void showDetailsTxts(bool show)
    {
        base.showDetailsTxts(show);
        if (!show)
            back2MainInit();
    }

    public override void clickModel()
    {
        Debuger.Log("clickModel.......................");
        base.clickModel();
    }

    /// <summary>Shows the blood going round, or stops it.</summary>
    public void playAni()
    {
        btn1state = !btn1state;
        if (btn1state)
        {
            playAuido(btn1Clip);
            if (modelAni?.IsAnyPlaying == false)
            {
                modelAni.Play(modelAni.DefaultClip);
                xinzangAni?.Play(xinzangAni.DefaultClip);
            }
            xunhuandain.Show();
            uiAniMain.Show();
            foreach (var material in needChangeMaterial)
                SetMaterialRenderingMode(material, true);
            ShowText(1, backtext);
            return;
        }
        audioPlayer?.Stop();
        xunhuandain.Hide();
        modelAni?.StopAll();
        xinzangAni?.StopAll();
        uiAniMain.Hide();
        foreach (var material in needChangeMaterial)
            SetMaterialRenderingMode(material, false);
        ShowText(0, normalText);
    }

    /// <summary>Leaves the body for the heart alone, through a fade.</summary>
    public void xinzangbtnclick()
    {
        modelMain.Hide();
        scene1Aniui.Hide();
        Fade(() =>
        {
            if (btn1state)
                playAni();
            ShowText(2, backtext);
            xinzangModel.Show();
            playAuido(btn2Clip);
            SecondUi.Show();
        });
    }

    /// <summary>Goes back from the heart to the body, through a fade.</summary>
    public void back()
    {
        audioPlayer?.Stop();
        xinzangModel.Hide();
        SecondUi.Hide();
        Fade(() =>
        {
            modelMain.Show();
            ShowText(0, normalText);
            scene1Aniui.Show();
        });
    }

    /// <summary>Keeps a material's colour, and makes it half see-through or opaque.</summary>
    public static void SetMaterialRenderingMode(Material material, bool isTranslate) =>
        material.Color = material.Color with { A = isTranslate ? SeeThrough : 1 };

    /// <summary>Writes the two bounds of a material's cut.</summary>
    public static void SetValue(float max, float min, Material m)
    {
        m.Floats["_MaxY"] = max;
        m.Floats["_MinY"] = min;
    }

    public void showPeiyinAboutBtns() => peiyinAboutBtns.Show();

    public void initMaterialShader() => back2MainInit();

    protected override void OnCreated()
    {
        aniDuration = 2;
        base.OnCreated();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        xinzangModel?.Get<ClipPlayer>()?["xinzangani"]?.Speed = 0.5f;
        fadeImage = Scene.Find("CommonUICanvas")?.Get<UIImage>();
        modelAni = modelMain?.Get<ClipPlayer>();
        modelAni?[Circulation]?.Speed = 1;
        xinzangAni?[Circulation]?.Speed = 1;
        foreach (var material in needChangeMaterial)
            SetMaterialRenderingMode(material, false);
        ShowText(0, normalText);
    }

    protected override void OnEveryFrame()
    {
        if (xinzangModel is not { ActiveInScene: true } heart)
            return;
        var turn = Maths.WrapAngle(heart.Node.LocalAngles.Y);
        xinzangFlag?.Active = turn is > HalfTurn and < FullTurn;
    }

    private void ShowText(int text, string tip)
    {
        mainInduceText?.Text = mainIntroduceTxts[text];
        mainInduceText?.FontSize = mainIntroduceTextSizes[text];
        mainTipText?.Text = tip;
    }

    /// <summary>Darkens the whole screen, does what the dark hides, and lightens it again.</summary>
    private void Fade(Action whileDark)
    {
        if (fadeImage is null)
        {
            whileDark();
            return;
        }
        fadeImage
            .TweenAlpha(1, FadeDuration)
            .Then(() =>
            {
                whileDark();
                fadeImage.TweenAlpha(0, FadeDuration);
            });
    }
}
