namespace Tavro.App;

/// <summary>
/// Using the protractor: an angle is drawn at random, and the learner turns the protractor on a dial until it
/// measures it, its zero line along an arm and its centre on the vertex; letting go there names the angle, and a new
/// one comes 8 s later.
/// </summary>
/// <remarks>Each angle is measured right in two places, one for each arm that the zero line can lie along; an angle
/// beyond 180° is read as the smaller angle its arms make. The dial turns little more than a pixel a degree, so a
/// reading within <see cref="Tolerance"/> of a right one counts, and the protractor settles on it.</remarks>
public sealed class UseProtractorController : ObjectStepController
{
    private const int FullTurn = 360;
    private const float RestartSeconds = 8;
    private const string Adjust = "请调整量角器的摆放角度";

    /// <summary>How many degrees from a right reading the learner may let go.</summary>
    public const int Tolerance = 3;

    /// <summary>The two readings that measure each angle, and the angle they report.</summary>
    private static readonly Dictionary<string, (int First, int Second, string Value)> Readings = new()
    {
        ["30"] = (90, 240, "30"),
        ["45"] = (90, 225, "45"),
        ["60"] = (90, 210, "60"),
        ["120"] = (90, 150, "120"),
        ["180"] = (90, 270, "180"),
        ["240"] = (210, 270, "120"),
        ["300"] = (150, 270, "60"),
        ["315"] = (135, 270, "45"),
        ["330"] = (120, 270, "30"),
    };

    public CircleSlider? s;

    /// <summary>The readings of the protractor's turn and of the rest of the full turn.</summary>
    public Text3D? t,
        t2;

    /// <summary>The protractor.</summary>
    public SceneNode? t1;

    /// <summary>The angles, each named by its degrees; one is shown for each question.</summary>
    public SceneObject[] jiao = [];

    /// <summary>The angle of this question.</summary>
    public SceneObject? _O { get; private set; }

    protected override bool HasTags => true;

    public void S(float progress)
    {
        Scrub("app", progress);
        Check();
    }

    /// <summary>A reading that measures the angle names it, and the next question follows.</summary>
    public void Up()
    {
        if (_O is null)
            return;
        if (Measuring(_O.Name, Check()) is not { } reading)
        {
            WrongTip(Adjust);
            return;
        }
        Scrub("app", reading / (float)FullTurn);
        Check();
        Tip("测量出∠<i>AOB</i> 是" + Readings[_O.Name].Value + "°");
        CloseUIView(UIPanelName.OperatePanel);
        MarkWon();
        StartRoutine(I());
    }

    /// <summary>The right reading of the angle named <paramref name="angle"/> that <paramref name="reading"/> is close
    /// enough to, if there is one.</summary>
    public static int? Measuring(string angle, int reading) =>
        !Readings.TryGetValue(angle, out var accepted) ? null
        : Math.Abs(reading - accepted.First) <= Tolerance ? accepted.First
        : Math.Abs(reading - accepted.Second) <= Tolerance ? accepted.Second
        : null;

    public int Check()
    {
        var angle = AngleOf(t1, FullTurn);
        SetText(t, $"{angle}°");
        SetText(t2, $"{FullTurn - angle}°");
        return angle;
    }

    /// <summary>The next question, a while after a measurement.</summary>
    public IEnumerator<Wait> I()
    {
        yield return Wait.Seconds(RestartSeconds);
        InitCharacter();
        App();
        DOShowCharacter(isKill: false)?.Then(OpenControls);
    }

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(S);
        s?.onPointerUp.Add(Up);
        SetObjsActive(jiao, false);
    }

    protected override void App()
    {
        s?.Init();
        SetText(t, "0°");
        SetText(t2, "360°");
        app.Show();
        SetObjsActive(jiao, false);
        _O = jiao.GetRandom();
        _O.Show();
        Scrub("app", 0);
    }

    protected override void OpenControls()
    {
        Tip(Adjust);
        base.OpenControls();
    }
}
