namespace Tavro.App;

/// <summary>
/// The phases of the Moon: each step shows its own object, and in the App a slider runs the Moon once round the Earth
/// while the film of the phases, seen from the Earth, keeps pace with it.
/// </summary>
public class yuexiangCtrl : ScienceCommonCharacterController
{
    /// <summary>The film's seconds from slider 0 to 1: one month, new Moon to new Moon.</summary>
    public const float FilmSeconds = 24;

    /// <summary>The objects of the introduction, of each Concept step in turn, and last the App's.</summary>
    public SceneObject?[] objs = [];

    /// <summary>From 0 to 1.</summary>
    public UISlider? s;

    public VideoPlayer? vp;

    public override void Init()
    {
        app.Hide();
        foreach (var each in objs)
            each.Hide();
    }

    public override void Open() => Show(0);

    public override void ClickIntroduce() => Show(0);

    public override void ClickConcept(int progress) => Show(progress + 1);

    public override void ClickApp()
    {
        app.Show();
        Show(objs.Length - 1);
        PlayAnim("a1", 0);
        SetAnimNormalizedTime("a1", 0);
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

    /// <summary>A step with no object of that number shows nothing of its own.</summary>
    private void Show(int index)
    {
        if (index >= 0 && index < objs.Length)
            objs[index].Show();
    }

    private void OnValueChanged(float f)
    {
        SetAnimNormalizedTime("a1", f);
        vp?.Time = f * FilmSeconds;
    }
}
