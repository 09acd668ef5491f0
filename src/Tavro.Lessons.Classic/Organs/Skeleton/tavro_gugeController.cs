namespace Tavro.Classic;

/// <summary>
/// A skeleton drops in and greets the learner, then walks or runs to wherever the ground is clicked. Its knowledge
/// points are the largest bone and five kinds of joint, each shown moving in a close-up for a few seconds.
/// </summary>
public class tavro_gugeController()
    : OrganLesson(
        "【最大的骨骼】股骨是人体最长、最结实的骨，上接髋骨，下连胫骨，支撑着身体的重量。",
        "【屈戌关节】肘关节像门的合页，只能在一个方向上弯曲和伸直。",
        "【车轴关节】颈部的寰枢关节像车轴一样转动，使头能左右转动。",
        "【椭圆关节】腕关节的关节面呈椭圆形，手腕能前后弯曲、左右摆动。",
        "【鞍状关节】拇指根部的关节面像马鞍，所以拇指能与其他手指相对。",
        "【球窝关节】肩关节的球形骨头嵌在关节窝里，手臂能向各方向转动。"
    )
{
    private const float Greeting = 2.5f;
    private const float ArmMove = 0.333f;
    private const float JointShown = 6;
    private const float JointFading = 3;
    private const float RunBeyond = 1.05f;
    private const float Arrived = 0.1f;
    private const float RayLength = 1000;

    public SceneNode? guge;
    public ClipMachine? gugeAni;
    public SceneObject? gugeModel;
    public TouchRotate? rotateScript;
    public PinchScale? scaleScript;

    /// <summary>The ripple that is copied where the ground is clicked.</summary>
    public SceneObject? clickEffect;

    public UIText? mainIntroduceText;

    /// <summary>The marker of each point, and their parent.</summary>
    public SceneObject[] zhishidians = [];
    public SceneObject? zhishidain;

    /// <summary>The close-up camera, and where it stands for each joint.</summary>
    public SceneNode? GuanjieCamera;
    public Vector3 qushuCameraPosition,
        qushuCameraRotate,
        chezhouCameraPosition,
        chezhouCameraRotate,
        tuoyuanCameraPosition,
        tuoyuanCameraRotate,
        anzhuangCameraPosition,
        anzhuangCameraRotate,
        qiuwoCameraPosition,
        qiuwoCameraRotate;

    /// <summary>What is shown of each joint.</summary>
    public SceneObject? qushuObj,
        chezhouObj,
        tuoyuanObj,
        anzhuangObj,
        qiuwoObj;

    public SceneObject? detailWindow;

    /// <summary>How the close-up comes and goes.</summary>
    public PanelAppearance? kejiActionManage;

    /// <summary>The figure is out on the ground and goes where it is sent.</summary>
    [RunState]
    public bool isModelShowScene;

    [RunState]
    public bool running;

    /// <summary>It runs rather than walks.</summary>
    [RunState]
    public bool paobuAction;

    [RunState]
    public Vector3 clickPosion;

    [RunState]
    public int texti;

    [RunState]
    public SceneObject? lastShowObj;

    private static readonly string text1 = Indent + "点击地面，骨骼会走过去；点得远一些，它就跑过去。";
    private static readonly string text2 = Indent + "走路和跑步时，骨骼、关节和肌肉一起协调工作。";
    private static readonly string text3 = Indent + "骨骼支撑身体、保护内脏，和肌肉一起完成运动。";
    private readonly string text4 = Indent + "成年人的骨骼共有206块，骨与骨之间由关节相连。";
    private static readonly string[] texts = [text1, text2, text3];

    private bool _inPointsView;
    private Quaternion _facingLearner = Quaternion.Identity;
    private Vector3 _home;

    private SceneObject? DetailAnimation => kejiActionManage?.SceneObject;

    /// <summary>The figure has turned to its points, whose panel follows its arms a moment later.</summary>
    public override bool PointsOpen => _inPointsView;

    protected override SceneNode? Model => guge;

    public void enableClick()
    {
        // It has landed and greeted and has not yet walked: this is its place.
        _home = gugeModel?.Node.Position ?? Vector3.Zero;
        construBtn?.Interactable = true;
        scaleScript?.Enabled = true;
        isModelShowScene = true;
        if (Scene.Find("Emulator Ground Plane")?.Get<Collider>() is { } plane)
            plane.Enabled = false;
    }

    public override void showDetailsTxts(bool show)
    {
        inDetailState = show;
        _inPointsView = show;
        if (show)
        {
            running = false;
            isModelShowScene = false;
            CancelCall(showSceneAction);
            mainIntroduceObj.Hide();
            mainIntroduceText?.Text = text4;
            // Wherever it has walked, it comes back to where it first stood, facing the learner, to show its joints:
            // standing off to one side, it would stand behind the close-up and its names.
            gugeModel?.Node.TweenLocalRotation(_facingLearner, ArmMove);
            gugeModel?.Node.TweenPosition(_home, ArmMove);
            gugeAni?.Play("taishou");
            CallLater(guanjieSceneAction, ArmMove);
            return;
        }
        back2MainInit();
        ShowOnly(zhishidians, -1);
        rotateScript?.Enabled = false;
        zhishidain.Hide();
        gugeAni?.Play("fangshou");
        itemZhishiIndtroduceObj.Hide();
        CancelCall(guanjieSceneAction);
        CancelCall(endGuanjiePlay);
        CancelCall(endGuanjieAction);
        ShowDetail(false);
        lastShowObj.Hide();
        HideDetailAnimation();
        audioPlayer?.Stop();
        CallLater(showSceneAction, ArmMove);
    }

    public void guanjieSceneAction()
    {
        rotateScript?.Enabled = true;
        clickConstruct(mCurIndex);
        zhishidain.Show();
        itemZhishiIndtroduceObj.Show();
        FadeIn(itemZhishiIndtroduceObj);
    }

    public void showSceneAction()
    {
        isModelShowScene = true;
        mainIntroduceObj.Show();
        FadeIn(mainIntroduceObj);
    }

    /// <summary>
    /// Names the largest bone, or shows a joint at work for six seconds. Any selection ends what an earlier joint left
    /// pending, so that its close-up cannot be cut short by the last one's timer.
    /// </summary>
    public override void clickConstruct(int index)
    {
        base.clickConstruct(index);
        ShowOnly(zhishidians, index);
        CancelCall(endGuanjiePlay);
        CancelCall(endGuanjieAction);
        lastShowObj.Hide();
        switch (index)
        {
            case 0:
                gugeAni?.Play("taishoustate");
                ShowDetail(false);
                HideDetailAnimation();
                break;
            case 1:
                guanjieClick();
                clickQushuPoint();
                break;
            case 2:
                guanjieClick();
                clickChezhouPoint();
                break;
            case 3:
                guanjieClick();
                clickTuoYuanPoint();
                break;
            case 4:
                guanjieClick();
                clickAnzhuangPoint();
                break;
            case 5:
                guanjieClick();
                clickQiuwoPoint();
                break;
        }
    }

    public void guanjieClick()
    {
        ShowDetail(true);
        DetailAnimation.Show();
        kejiActionManage?.Appear();
    }

    public void clickQushuPoint() => ShowJoint("qushu", qushuCameraPosition, qushuCameraRotate, qushuObj);

    public void clickChezhouPoint() => ShowJoint("chezhou", chezhouCameraPosition, chezhouCameraRotate, chezhouObj);

    public void clickTuoYuanPoint() => ShowJoint("tuoyuan", tuoyuanCameraPosition, tuoyuanCameraRotate, tuoyuanObj);

    public void clickAnzhuangPoint() =>
        ShowJoint("anzhuang", anzhuangCameraPosition, anzhuangCameraRotate, anzhuangObj);

    public void clickQiuwoPoint() => ShowJoint("qiuwo", qiuwoCameraPosition, qiuwoCameraRotate, qiuwoObj);

    public void endGuanjiePlay()
    {
        kejiActionManage?.Disappear(true);
        CallLater(endGuanjieAction, JointFading);
    }

    public void endGuanjieAction()
    {
        resetGuanjieModel();
        ShowDetail(false);
        lastShowObj.Hide();
    }

    public void resetGuanjieModel() => gugeAni?.Play("taishoustate");

    /// <summary>The pointer is over the interface.</summary>
    public bool CheckGuiRaycastObjects() => Input.IsOverUI;

    protected override void OnCreated()
    {
        aniDuration = 3;
        base.OnCreated();
        _facingLearner = gugeModel?.Node.LocalRotation ?? Quaternion.Identity;
    }

    protected override void EndEntrance()
    {
        chuchangCube.Hide();
        CallLater(() => chuchangParticle.Alive()?.Discard(), ParticleSeconds);
        if (gugeAni?.IsIn("defaultstate") == true)
            gugeAni.Play("zhaoshou");
        inDetailState = false;
        CallLater(enableClick, Greeting);
    }

    protected override void OnEveryFrame()
    {
        if (Input.WentDown && !CheckGuiRaycastObjects() && isModelShowScene)
            SendTo(Input.Pointer);
        if (running)
            Walk();
    }

    private void SendTo(Vector2 pointer)
    {
        if (Camera.Main?.RayThrough(pointer) is not { } ray || gugeModel is null)
            return;
        if (Rays.Cast(ray, RayLength, Layers.All) is not { } hit || hit.Collider.SceneObject.Name != "clickObj")
            return;
        clickPosion = hit.Point;
        gugeAni?.SetNumber("zouend", 0);
        gugeAni?.SetNumber("paoend", 0);
        running = true;
        Ripple(clickPosion);
        paobuAction = Vector3.Distance(clickPosion, gugeModel.Node.Position) > RunBeyond;
        mainIntroduceText?.Text = texts[texti % texts.Length];
        texti++;
    }

    private void Walk()
    {
        if (gugeModel?.Node is not { } figure)
            return;
        var target = clickPosion with { Y = figure.Position.Y };
        if (Vector3.Distance(target, figure.Position) > Arrived)
        {
            figure.Face(target);
            gugeAni?.Play(paobuAction ? "pao" : "zou");
            return;
        }
        running = false;
        gugeAni?.SetNumber("zouend", 1);
        gugeAni?.SetNumber("paoend", 1);
        gugeAni?.SetNumber("endidle", Chance.Between(0, 2));
    }

    private void Ripple(Vector3 at)
    {
        if (clickEffect is null)
            return;
        var ripple = clickEffect.Copy(clickEffect.Node.Parent);
        ripple.Active = true;
        ripple.Node.Position = at + new Vector3(0, 0.01f, 0);
        ripple.Node.Rotation = Quaternion.Identity;
        var clip = ripple.Node.Children.Length > 0 ? ripple.Node.Children[0].SceneObject.Get<ClipPlayer>() : null;
        CallLater(ripple.Discard, (clip?["ClickEffect2"]?.Length ?? 0) / 2);
    }

    private void ShowJoint(string state, Vector3 position, Vector3 angles, SceneObject? shown)
    {
        if (GuanjieCamera is not null)
        {
            GuanjieCamera.LocalPosition = position;
            GuanjieCamera.LocalRotation = Quaternion.FromAngles(angles);
        }
        gugeAni?.Play(state);
        shown.Show();
        lastShowObj = shown;
        CallLater(endGuanjiePlay, JointShown);
    }

    /// <summary>The close-up camera films only while its window is open.</summary>
    private void ShowDetail(bool shown)
    {
        detailWindow?.Active = shown;
        GuanjieCamera?.SceneObject.Active = shown;
    }

    private void HideDetailAnimation()
    {
        DetailAnimation.Hide();
        kejiActionManage?.Disappear(false);
    }

    private static void ShowOnly(SceneObject[] objects, int index)
    {
        foreach (var (i, shown) in objects.Index())
            shown.Active = i == index;
    }
}
