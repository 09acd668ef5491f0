using System.Globalization;

namespace Tavro.App;

/// <summary>
/// Measuring the germination rate: a sample of S seeds of which G germinated, drawn afresh each time. The learner sets
/// the rate in tenths of a per cent with three steppers, one a digit, and confirms it; a right answer brings the next
/// sample six seconds later.
/// </summary>
public class CeDingZhongZiDeFaYaLuController : BiologyCommonCharacterController
{
    private const float NextSampleSeconds = 6;
    private const int TipRight = 0;
    private const int TipWrong = 1;
    private const int TipNext = 2;

    /// <summary>The problem, whose "G", "S" and "?" are filled in.</summary>
    public UIText? txt;

    /// <summary>The card of the problem, shown with the App, so that the answer stays in sight when the steppers go.</summary>
    public SceneObject? txtCard;

    /// <summary>The three digits on the board, hundreds first.</summary>
    public Text3D? t1;

    public Text3D? t2;

    public Text3D? t3;

    /// <summary>The steppers of the three digits.</summary>
    public CountToggle? ut1;

    public CountToggle? ut2;

    public CountToggle? ut3;

    /// <summary>Confirms the answer.</summary>
    public UIButton? que;

    /// <summary>G, the seeds that germinated.</summary>
    [RunState]
    public int _I1;

    /// <summary>S, the seeds tested.</summary>
    [RunState]
    public int _I2;

    [RunState]
    public string _Txt = "";

    protected override void OnFirstFrame()
    {
        _Txt = txt?.Text ?? "";
        foreach (var (stepper, digit) in new[] { (ut1, t1), (ut2, t2), (ut3, t3) })
        {
            stepper?.onAddHandler.Add(value => digit?.Text = Digit(value));
            stepper?.onSubHandler.Add(value => digit?.Text = Digit(value));
        }
        que?.Clicked.Add(Check);
    }

    public override void Init()
    {
        StopRoutines();
        app.Hide();
        txtCard.Hide();
    }

    public override void ClickApp()
    {
        do (_I1, _I2) = (10 * Chance.Between(5, 15), 10 * Chance.Between(10, 20));
        while (_I1 >= _I2);
        txt?.Text = _Txt.Replace("G", Digit(_I1), StringComparison.Ordinal)
            .Replace("S", Digit(_I2), StringComparison.Ordinal);
        foreach (var digit in new[] { t1, t2, t3 })
            digit?.Text = "0";
        foreach (var stepper in new[] { ut1, ut2, ut3 })
            stepper?.Init();
        app.Show();
        txtCard.Show();
    }

    public override void Complete() => OpenUIView(UIPanelName.OperatePanel);

    /// <summary>The rate in tenths of a per cent, rounded as the lesson has always rounded: a half to the even one.</summary>
    public static float Expected(int germinated, int tested) => MathF.Round(germinated * 1000f / tested);

    /// <summary>
    /// Whether the entry is the rate. Where the rate lies exactly half-way, both neighbours are right: the one that
    /// rounds to even, and the one that school rounding gives.
    /// </summary>
    public static bool IsRight(string entry, int germinated, int tested)
    {
        var exact = germinated * 1000f / tested;
        return entry == Digit(Expected(germinated, tested))
            || exact - MathF.Floor(exact) == 0.5f && entry == Digit(MathF.Floor(exact) + 1);
    }

    private void Check()
    {
        var entry = $"{ut1?.Num ?? 0}{ut2?.Num ?? 0}{ut3?.Num ?? 0}";
        if (!IsRight(entry, _I1, _I2))
        {
            OpenUIView(UIPanelName.TipPanel, TipWrong, true);
            return;
        }
        var rate = float.Parse(entry, CultureInfo.InvariantCulture) / 10;
        txt?.Text = (txt?.Text ?? "").Replace("?", Digit(rate) + "%", StringComparison.Ordinal);
        CloseUIView(UIPanelName.OperatePanel);
        OpenUIView(UIPanelName.TipPanel, TipRight);
        StartRoutine(NextSample());
    }

    private IEnumerator<Wait> NextSample()
    {
        yield return Wait.Seconds(NextSampleSeconds);
        SendMsg(CommonUIEvent.ClickApp);
        OpenUIView(UIPanelName.TipPanel, TipNext);
    }

    private static string Digit(float value) => value.ToString(CultureInfo.InvariantCulture);
}
