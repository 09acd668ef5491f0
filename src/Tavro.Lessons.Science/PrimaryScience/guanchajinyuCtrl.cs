namespace Tavro.App;

/// <summary>
/// Observing a goldfish: a Concept step starts its film, and in the App a slider follows the fish's swim in the tank and
/// on the film together.
/// </summary>
public class guanchajinyuCtrl : ScienceCommonCharacterController
{
    /// <summary>The film's seconds from slider 0 to 1.</summary>
    public const float FilmSeconds = 20;

    /// <summary>The Concept step whose film starts from the beginning.</summary>
    public const int FilmStep = 2;

    /// <summary>The films: the second for that Concept step, the last for the App.</summary>
    public VideoPlayer?[] objs = [];

    /// <summary>From 0 to 1.</summary>
    public UISlider? s;

    public VideoPlayer? vp;

    public override void Init()
    {
        app.Hide();
        foreach (var each in objs)
            each?.SceneObject.Hide();
    }

    public override void ClickConcept(int progress)
    {
        if (progress != FilmStep || objs.Length < 2 || objs[1] is not { } film)
            return;
        film.SceneObject.Show();
        film.Time = 0;
    }

    public override void ClickApp()
    {
        app.Show();
        if (objs.Length > 0)
            objs[^1]?.SceneObject.Show();
        PlayAnim("a", 0);
        SetAnimNormalizedTime("a", 0);
        // The film holds the picture of the App's moment, the first until the slider moves: played, it would run ahead
        // of the model.
        vp?.Stop();
        s?.Value = 0;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s?.Changed.Add(OnValueChanged);
    }

    private void OnValueChanged(float f)
    {
        SetAnimNormalizedTime("a", f);
        vp?.Time = f * FilmSeconds;
    }
}
