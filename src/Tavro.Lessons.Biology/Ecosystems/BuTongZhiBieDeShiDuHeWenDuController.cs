namespace Tavro.App;

/// <summary>
/// Humidity and temperature under different vegetation: a counter steps from the thickest cover, woodland, to bare
/// ground, and each step shows its place with the air's temperature and humidity there.
/// </summary>
public class BuTongZhiBieDeShiDuHeWenDuController : BiologyCommonCharacterController
{
    private const int Coolest = 31;

    private const string Degrees = "℃";

    /// <summary>The temperature and the humidity of the place shown.</summary>
    public UIText? wen;

    public UIText? shi;

    /// <summary>The counter of places, 0 to 6, starting at 0.</summary>
    public CountToggle? toggle;

    /// <summary>The humidity of each place, from woodland to bare ground.</summary>
    private readonly string[] _Shi = ["93%", "86%", "79%", "73%", "67%", "61%", "55%"];

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        toggle?.Init();
        wen?.Text = Coolest + Degrees;
        shi?.Text = _Shi[0];
        PlayAnim("a0");
    }

    public override void Complete() => OpenUIView(UIPanelName.OperatePanel);

    protected override void OnFirstFrame()
    {
        toggle?.onAddHandler.Add(Show);
        toggle?.onSubHandler.Add(Show);
    }

    private void Show(int place)
    {
        wen?.Text = place + Coolest + Degrees;
        shi?.Text = _Shi.At(place) ?? "";
        PlayAnim("a" + place);
    }
}
