namespace Tavro.App;

/// <summary>
/// Barium hydroxide and ammonium chloride: stirred together they take in so much heat that the wet board under the
/// beaker freezes to it. The learner adds the solids, stirs with a dial, lifts the beaker and feels it.
/// </summary>
public class QingyanghuabeiCtrl : SeniorExperimentCtrl
{
    /// <summary>The stirring plays on a layer of its own, so that it and the other clips do not stop each other.</summary>
    private const int StirLayer = 2;

    public UIButton? b1;
    public UIButton? b2;
    public UIButton? b5;

    /// <summary>Lifts the beaker: it drives "b4".</summary>
    public UISlider? s4;

    /// <summary>Shown while the circular slider is in use.</summary>
    public SceneObject? _3;

    public CircleSlider? circleSlider;

    /// <summary>Counts the swings of the circular slider.</summary>
    public PingPongCircleSlider? pingPongSlider;

    protected override void StartApp()
    {
        app.Show();
        b1.Show();
        SetObjsActive([b2, b5, s4], false);
        _3.Hide();
        s4?.SetSilently(0);
        pingPongSlider?.Init();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimLayer(AppPlayer, "s", StirLayer);
        WireButton(b1, "b1", 1);
        OnAppEnd("b1", () => b2.Show());
        WireButton(b2, "b2", 1);
        OnAppEnd(
            "b2",
            () =>
            {
                _3.Show();
                StartScrub("s");
            }
        );
        circleSlider?.onValueChanged.Add(_ => SetAnimNormalizedTime(AppPlayer, "s", circleSlider.Progress));
        pingPongSlider?.onPointerUp.Add(() =>
        {
            if (!pingPongSlider.IsComplete)
            {
                OpenUIView(UIPanelName.TipPanel, StirTurns.StirOn(pingPongSlider.count, pingPongSlider.Index), false);
                return;
            }
            _3.Hide();
            StopAnim(AppPlayer, "s");
            PlayApp("b3");
        });
        OnAppEnd(
            "b3",
            () =>
            {
                s4.Show();
                StartScrub("b4");
            }
        );
        WireScrub(
            s4,
            "b4",
            value => value >= 1,
            () =>
            {
                s4.Hide();
                b5.Show();
            },
            missed: _ => ShowErrorTip(TipWrong)
        );
        WireButton(b5, "b5", 1);
        OnAppEnd("b5", () => ShowTip(TipRight));
    }
}
