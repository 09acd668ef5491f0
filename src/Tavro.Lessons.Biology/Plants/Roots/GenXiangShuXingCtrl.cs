namespace Tavro.App;

/// <summary>Roots grow towards water: a slider lets the days pass while water seeps into one side of the soil.</summary>
public class GenXiangShuXingCtrl : BiologyCommonCharacterController
{
    private const string Clip = "a";
    private const float LastDay = 5;
    private const int CueGrown = 1;

    /// <summary>The days, from 0 to 5.</summary>
    public UISlider? sl;

    /// <summary>The day of the experiment.</summary>
    public UIText? txt;

    /// <summary>Shown while the slider is held: the water seeping in.</summary>
    public SceneObject? lizi;

    [RunState]
    public bool _Flag;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sl?.Changed.Add(Changed);
        if (UIEventTrigger.Get(sl?.Node) is not { } trigger)
            return;
        trigger.onPointerDown += _ => lizi.Show();
        trigger.onPointerUp += _ => lizi.Hide();
    }

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        _Flag = false;
        lizi.Hide();
        app.Show();
        HoldAnim(Clip, 0);
        sl?.Value = 0;
        txt?.Text = "时间";
    }

    /// <summary>The label of the day at that slider value.</summary>
    public static string DayAt(float f) =>
        f switch
        {
            <= 1 => "1天",
            < 2 => "2天",
            < 3 => "3天",
            < 4 => "4天",
            < 5 => "5天",
            _ => "6天",
        };

    private void Changed(float f)
    {
        if (!_Flag && f >= LastDay)
        {
            _Flag = true;
            SwitchAppTxt(CueGrown);
            MarkWon();
        }
        HoldAnim(Clip, f / LastDay);
        txt?.Text = DayAt(f);
    }
}
