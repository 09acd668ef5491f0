/*
 * Runs the lesson as a chain: the end of a clip offers the next control, and using that control
 * plays the next clip. Buttons start app1 and app3, while the glass rod, the beaker slider and the
 * pouring arc pose app4, app6 and app8 as the learner moves them. initApp wires the whole chain,
 * and ClickApp hides the later controls and returns to the first button. The result comes from the
 * end of a narration, not from the last clip.
 */
namespace Tavro.App.Character;

/// <summary>
/// Filtering muddy water: the learner folds and fits the filter paper, wets it, presses it in place with the glass rod,
/// pours the water down the rod, and pours off the filtrate.
/// </summary>
public class FilterApp : ChemistryLessonApp
{
    private const string Hint = "shang";
    private const string Left = "Image_zuo";
    private const string Right = "Image_you";
    private const float ArrowShare = 0.8f;

    public UIButton? lvzhiBtn;
    public UIButton? penPingBtn;

    /// <summary>Works the glass rod round the paper, and its progress.</summary>
    public CircleSlider? _bolibangSlider;

    public UISlider? _xuetiaoSlider;

    /// <summary>Tilts the beaker to pour down the rod.</summary>
    public UISlider? shaobeiSlider;

    /// <summary>Pours off the filtrate.</summary>
    public ArcSlider? _daoSlider;

    /// <summary>The handle's angle at the last counted step of the rod.</summary>
    public float lastValue;

    private Stirring? _pressing;

    private SceneObject? BeakerPanel => shaobeiSlider?.Node.Parent?.SceneObject;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        lvzhiBtn.OnChosen(() => Clips.Play("app1", 1));
        Clips.OnEnd(
            "app1",
            () =>
            {
                SwitchAppTxt(1);
                Clips.Play("app2");
            }
        );
        Clips.OfferAfter("app2", penPingBtn);
        Clips.PlayOnClick(penPingBtn, "app3");
        if (_bolibangSlider is not null)
        {
            _pressing = new Stirring(
                _bolibangSlider,
                _xuetiaoSlider,
                share => Clips.PoseShare("app4", share),
                () =>
                {
                    Clips.Play("app5");
                    SwitchAppTxt(2);
                }
            );
            // Registered inside the null check because the handler needs the Stirring made just
            // above; without the rod's slider the chain stops after app3.
            Clips.OnEnd("app3", () => _pressing.Open());
        }
        Clips.OnEnd("app5", OfferBeaker);
        shaobeiSlider.Wire(TiltBeaker, ReleaseBeaker);
        Clips.OnEnd("app7", OfferPour);
        _daoSlider.WireStroke(from: 1, share => Clips.PoseShare("app8", share), () => Clips.Play("app9"), Hint);
        Clips.OnEnd("app9", () => SwitchAppTxt(6));
    }

    public override void ClickApp()
    {
        CancelCalls();
        CloseResult();
        Clips.Pose("yanshi2_init", 0);
        penPingBtn.Hide();
        _bolibangSlider.Card.Hide();
        BeakerPanel.Hide();
        _daoSlider.Card.Hide();
        lvzhiBtn.Show();
    }

    public void OnAudioPlayEnd(string audioName)
    {
        if (audioName == "App6")
            showResult();
    }

    /// <summary>
    /// Serves as the beaker slider's range as well as the clip's length, so a slider value converts
    /// to a clip position by plain subtraction.
    /// </summary>
    private float PourLength => Clips.Length("app6");

    private void OfferBeaker()
    {
        if (shaobeiSlider is null)
            return;
        BeakerPanel.Show();
        shaobeiSlider.Reset(PourLength, PourLength);
        shaobeiSlider.Enabled = true;
        shaobeiSlider.Hint(Left, false);
        shaobeiSlider.Hint(Right, true);
        SwitchAppTxt(3);
    }

    private void TiltBeaker(float v)
    {
        // The slider falls from PourLength to 0 while the clip runs forward. With a length of 5, a
        // value of 4 poses the clip at 1, and 0 poses its end and locks the slider.
        Clips.Pose("app6", PourLength - v);
        if (v <= 0)
            shaobeiSlider.Lock();
        shaobeiSlider.Hints(false, Left, Right);
    }

    private void ReleaseBeaker()
    {
        var v = shaobeiSlider?.Value ?? 0;
        if (shaobeiSlider.IsLocked)
        {
            shaobeiSlider?.Enabled = true;
            BeakerPanel.Hide();
            Clips.Play("app7");
            SwitchAppTxt(4);
        }
        // Each arrow shows only while there is room to move its way. With a length of 5, Left
        // shows below 4 and Right above 1, so both show in between.
        shaobeiSlider.Hint(Left, v < ArrowShare * PourLength);
        shaobeiSlider.Hint(Right, v > (1 - ArrowShare) * PourLength);
    }

    private void OfferPour()
    {
        if (_daoSlider is null)
            return;
        _daoSlider.Open(1, Hint);
        _daoSlider.Progress = 1;
        _daoSlider.initAngle = 180;
    }
}
