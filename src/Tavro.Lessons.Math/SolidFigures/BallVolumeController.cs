namespace Tavro.App;

/// <summary>
/// Volume of a sphere: the learner sets the radius r on a slider, from 1 to 8; the ball grows with it and the readings
/// show r and V = 4πr³/3. One Concept step adds its picture to the step before, and the next takes both away.
/// </summary>
public sealed class BallVolumeController : ObjectStepController
{
    public UISlider? s;

    /// <summary>The reading of the radius.</summary>
    public UIText? t;

    /// <summary>The reading of the volume.</summary>
    public Text3D? txt;

    protected override bool MovesToUnitScale => true;

    public void S(float r)
    {
        Scrub("s", BallMeasures.ClipTime(r));
        t?.Text = BallMeasures.Radius(r);
        SetText(txt, BallMeasures.VolumeText(r));
    }

    protected override void OnStart()
    {
        base.OnStart();
        s?.Changed.Add(S);
    }

    protected override void Move(int from, int to)
    {
        switch (from, to)
        {
            // Concept step 3 adds its picture to step 2's, and step 4 takes both away.
            case (3, 4):
                Anim(5).Show();
                DOShowCharacter();
                break;
            case (4, 5):
                Anim(4).Hide();
                Anim(5).Hide();
                Anim(6).Show();
                DOShowCharacter();
                break;
            case (5, 4):
                Anim(6).Hide();
                Anim(4).Show();
                Anim(5).Show();
                DOShowCharacter();
                break;
            default:
                base.Move(from, to);
                break;
        }
    }

    protected override void App()
    {
        s?.SetSilently(0);
        t?.Text = "<i>r</i> ＝1";
        SetText(txt, BallMeasures.VolumeStart);
        app.Show();
        Scrub("s", 0);
    }
}
