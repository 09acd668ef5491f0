namespace Tavro.App;

/// <summary>
/// The electricity meter: its counter of five number wheels, what its label means, a month's readings in a notebook
/// beside a desk calendar, and the IC-card meter. In the App the learner dials the month-end reading on the meter's
/// wheels with a digit panel; the right reading answers the question and turns the calendar's page.
/// </summary>
public class KnowElectricityMeterController : PhysicsLessonController
{
    /// <summary>One digit is this much turn of its wheel.</summary>
    private const float DegreesPerDigit = 36;

    /// <summary>The wheels, thousands to tenths, and the digit each shows at rest: the counter reads 3246.8.</summary>
    private static readonly (string Name, int RestDigit)[] Wheels =
    [
        ("pan_1000", 3),
        ("pan_100", 2),
        ("pan_10", 4),
        ("pan_1", 6),
        ("pan_0_1", 8),
    ];

    private const string LabelPath = "Nested_IAM[0]/Nested_IAM[2]/frame/jiaoliudian";
    private const string ImagePath = "Nested_IAM[0]/Nested_IAM[2]/frame/RawImage";
    private const string QuestionText = "    ?";

    /// <summary>The month-end reading that the notebook's numbers add up to, as the question's answer shows it.</summary>
    public string answerText = "1105.0";

    /// <summary>The electricity meter, with the wheels of its counter.</summary>
    public SceneObject? dianengbiao;

    public SceneObject? ickadiannengbiao;

    /// <summary>The notebook: "shuju_1" and "shuju_3" for Concept, "yuechushishu" and "yueyongdian" for the App.</summary>
    public SceneObject? benzi;

    public SceneObject? rili;

    /// <summary>The calendar's top sheet, which a right answer turns.</summary>
    public SceneObject? riliup;

    public SceneObject? shiyanzhuo;

    /// <summary>The digit panel.</summary>
    public SceneObject? controllPlane;

    public SceneObject? shuzi2Plane;

    /// <summary>The question, with its 3D text "3dtext2".</summary>
    public SceneObject? shuziunPlane;

    public SceneObject?[] selectInfos = [];

    /// <summary>The demonstration, with the alternating-current label and a picture of the meter's face.</summary>
    public SceneObject? yanshi;

    /// <summary>The close-up view.</summary>
    public SceneObject? xijie;

    private MechanicalEfficiencyPulleyOperatePanel? _OperatePanel;
    private PhysicsGuidePanel? _GuidePanel;

    /// <summary>The wheels, found once: a wheel looked for among shown objects is missed while the meter is hidden.</summary>
    private readonly SceneNode?[] _wheels = new SceneNode?[Wheels.Length];

    /// <summary>Turns wheel 1 (thousands) to 5 (tenths) so that it shows the digit; other indices do nothing.</summary>
    public void SetWheelValue(int index, int value)
    {
        if (index is < 1 or > 5)
            return;
        ChangeWheelValue(index - 1, value);
    }

    /// <summary>The dialled reading is right: the question shows its answer and the calendar its next page.</summary>
    public void CheckAppOk()
    {
        QuestionTextNode()?.Text = answerText;
        riliup.Hide();
        MarkWon();
    }

    public override void InitCharacter()
    {
        m_Character?.KillTweens();
        _OperatePanel?.ClosePanel();
        _GuidePanel?.ClosePanel();
        SetObjsActive([controllPlane, benzi, dianengbiao, ickadiannengbiao, rili, shiyanzhuo, yanshi], false);
        SetObjsActive(selectInfos, false);
        yanshi?.Node.Child(LabelPath).Hide();
        xijie.Hide();
    }

    public override void ClickIntroduce()
    {
        WheelsAtRest();
        InitCharacter();
        SetObjsActive([dianengbiao, shiyanzhuo, yanshi], true);
        PlayAnim("dianbiao", 0.1f, PlayMode.StopAll);
        PlayUIEffectMusic("Introduce1", false);
        GrowIn();
    }

    public override void ClickConcept()
    {
        WheelsAtRest();
        InitCharacter();
        SetObjsActive([selectInfos.At(0), dianengbiao, shiyanzhuo, yanshi], true);
        GrowIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        StopAllAnim();
        ResetAllAnim();
        Scene.Find("ShowBtn").Hide();
        SetObjsActive([dianengbiao, rili, riliup, benzi], true);
        shuzi2Plane.Hide();
        SetObjsActive([shuziunPlane, shiyanzhuo, controllPlane], true);
        QuestionTextNode()?.Text = QuestionText;
        ShowNotebook(app: true);
        controllPlane?.Get<DianNengBiaoController>()?.SetCharcaterHandle(this);
        for (var i = 1; i <= Wheels.Length; i++)
            SetWheelValue(i, 0);
        GrowIn();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else
            base.ClickBtnLeft(state, progress);
    }

    protected override void StepForwardTo(int step) => ShowStep(step, fromRight: true);

    protected override void StepBackTo(int step) => ShowStep(step, fromRight: false);

    protected override void OpenAnimEnd() => PlayAnim("dianbiao", 0.5f, PlayMode.StopAll);

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<MechanicalEfficiencyPulleyOperatePanel>(UIPanelName.OperatePanel);
        _GuidePanel = GetUIViewT<PhysicsGuidePanel>(UIPanelName.GuidePanel);
        for (var i = 0; i < Wheels.Length; i++)
            _wheels[i] = dianengbiao?.Node.Descendant(Wheels[i].Name);
        SetObjsActive([xijie, benzi, ickadiannengbiao, rili, controllPlane, shuziunPlane], false);
        yanshi?.Node.Child(LabelPath).Hide();
        SetObjsActive(selectInfos, false);
    }

    private void ShowStep(int step, bool fromRight)
    {
        SetObjsActive([yanshi, dianengbiao], true);
        SetObjsActive([xijie, controllPlane, ickadiannengbiao, benzi, rili], false);
        SetObjsActive(selectInfos, false);
        var label = yanshi?.Node.Child(LabelPath);
        var image = yanshi?.Node.Child(ImagePath);
        switch (step)
        {
            case 0:
                if (!fromRight)
                {
                    label.Hide();
                    image.Show();
                }
                selectInfos.At(0).Show();
                break;
            case 1:
                selectInfos.At(1).Show();
                label.Show();
                image.Hide();
                break;
            case 2:
                label.Hide();
                image.Show();
                selectInfos.At(2).Show();
                break;
            case 3:
                yanshi.Hide();
                SetObjsActive([benzi, shuzi2Plane], true);
                shuziunPlane.Hide();
                ShowNotebook(app: false);
                SetObjsActive([rili, riliup], true);
                PlayAnim("taili", 0.5f, PlayMode.StopAll);
                break;
            case 4:
                SetObjsActive([yanshi, dianengbiao], false);
                ickadiannengbiao.Show();
                PlayAnim("icdianbiao", 0.5f, PlayMode.StopAll);
                break;
            case 5:
                // Back from the App, the card stands in its slot again, let go, as the step before left it.
                if (!fromRight)
                    PoseAnim(m_Animation, "icdianbiao", GetAnimLength("icdianbiao"));
                selectInfos.At(3).Show();
                yanshi.Hide();
                xijie.Show();
                dianengbiao.Hide();
                ickadiannengbiao.Show();
                break;
        }
    }

    private void ShowNotebook(bool app)
    {
        var book = benzi?.Node;
        SetObjActive(book?.Child("shuju_1"), !app);
        SetObjActive(book?.Child("shuju_3"), !app);
        SetObjActive(book?.Child("yuechushishu"), app);
        SetObjActive(book?.Child("yueyongdian"), app);
    }

    private Text3D? QuestionTextNode() => shuziunPlane?.Node.Descendant("3dtext2")?.Get<Text3D>();

    private void WheelsAtRest()
    {
        for (var i = 0; i < Wheels.Length; i++)
            ChangeWheelValue(i, Wheels[i].RestDigit);
    }

    private void ChangeWheelValue(int wheel, int value) =>
        _wheels[wheel]?.LocalAngles = new Vector3((value - Wheels[wheel].RestDigit) * DegreesPerDigit, 0, 0);

    private void GrowIn() => DOShowCharacter(characterScale, ScaleInSeconds, false, Ease.OutBack);
}
