namespace Tavro.App;

/// <summary>World climates: the learner reads one climate chart after another and clicks where that climate is found.</summary>
public class ShijieqihouController : GeographyCommonCharacterController
{
    private const float PauseSeconds = 5;
    private const int Charts = 4;
    private const int TipWrong = 0;
    private const int TipRight = 1;
    private const int TipAllDone = 2;

    /// <summary>The hand that points at a first place.</summary>
    public SceneObject? shou;

    /// <summary>The places, each named like the chart of its climate.</summary>
    public ClickModel2?[] cms = [];

    /// <summary>The climate charts, in the order they are asked.</summary>
    public SceneObject?[] os = [];

    private int _Index;
    private SceneObject? _Current;

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        _Index = 0;
        app.Show();
        ShowPlaces();
        Ask(0);
    }

    protected override void OnFirstFrame()
    {
        foreach (var place in cms)
            place?.onClickModel.Add(Pick);
    }

    private void Pick(SceneObject place)
    {
        shou.Hide();
        if (place.Name != _Current?.Name)
        {
            place.Hide();
            PlayCharacterEffectMusic("Error");
            OpenUIView(UIPanelName.TipPanel, TipWrong);
            return;
        }

        foreach (var each in cms)
        {
            each?.SceneObject.Hide();
            each?.DisableClick();
        }
        place.Show();
        PlayCharacterEffectMusic("Correct");
        OpenUIView(UIPanelName.TipPanel, TipRight);
        StartRoutine(S());
    }

    /// <summary>After a pause, the next chart in the cycle.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(PauseSeconds);
        ShowPlaces();
        _Index++;
        Ask(_Index % Charts);
        if (_Index == Charts)
            OpenUIView(UIPanelName.TipPanel, TipAllDone);
    }

    private void ShowPlaces()
    {
        foreach (var place in cms)
            place?.SceneObject.Show();
    }

    private void Ask(int chart)
    {
        foreach (var each in os)
            each.Hide();
        _Current = os.At(chart);
        _Current.Show();
        foreach (var place in cms)
            place?.EnableClick();
    }
}
