namespace Tavro.App;

/// <summary>
/// A partial lunar eclipse: each step shows its pair of objects, and in the App a slider from 0 to its maximum M plays the
/// App's clips "app0", "app1" ... one whole unit each, while the film runs over the slider from 1 to M - 1.
/// </summary>
public class yuePianShiCtrl : ScienceCommonCharacterController
{
    /// <summary>From 0 to its maximum, above 2.</summary>
    public UISlider? s;

    /// <summary>The number of App clips, at least 1.</summary>
    public int aniCount = 1;

    public SceneObject?[] obj1s = [];
    public SceneObject?[] obj2s = [];

    /// <summary>The App's film, which the slider sets picture by picture.</summary>
    public VideoPlayer? vp;

    private string[] _clipNames = [];

    /// <summary>
    /// The clip that the slider's value shows, and where in it: each whole unit one clip from start to end, the value
    /// <paramref name="clips"/> itself the end of the last one. Past that, the clips begin again by the value's
    /// fraction, so that no time lies outside its clip.
    /// </summary>
    public static (int Clip, float Progress) ClipAt(float value, int clips)
    {
        if (value == clips)
            return (clips - 1, 1);
        var whole = (int)value;
        return (whole % clips, value - whole);
    }

    /// <summary>The film's picture at the slider's value: its first up to 1, its last past M - 1, and between them in step.</summary>
    public static int FrameAt(float value, float max, int frameCount)
    {
        var last = Math.Max(frameCount - 1, 0);
        if (value <= 1)
            return 0;
        if (value > max - 1)
            return last;
        return Math.Min((int)((value - 1) * frameCount / (max - 2)), last);
    }

    public override void Init()
    {
        app.Hide();
        vp?.SceneObject.Hide();
        foreach (var each in obj1s)
            each.Hide();
        foreach (var each in obj2s)
            each.Hide();
    }

    public override void Open() => ShowPair(0);

    public override void ClickIntroduce() => ShowPair(0);

    public override void ClickConcept(int progress) => ShowPair(progress + 1);

    public override void ClickApp()
    {
        app.Show();
        s?.Value = 0;
        vp?.SceneObject.Show();
        // The film holds the picture of the App's moment, the first until the slider moves: played, it would run ahead
        // of the model.
        vp?.Stop();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _clipNames = [.. Enumerable.Range(0, Math.Max(aniCount, 1)).Select(clip => $"app{clip}")];
        s?.Changed.Add(OnValueChanged);
    }

    /// <summary>A step with no object of that number shows nothing of its own.</summary>
    private void ShowPair(int index)
    {
        if (index < obj1s.Length)
            obj1s[index].Show();
        if (index < obj2s.Length)
            obj2s[index].Show();
    }

    private void OnValueChanged(float f)
    {
        if (_clipNames.Length == 0)
            return;
        var (clip, progress) = ClipAt(f, _clipNames.Length);
        PlayAnim(_clipNames[clip], 0);
        SetAnimNormalizedTime(_clipNames[clip], progress);
        if (vp is not null && s is not null)
            vp.Frame = FrameAt(f, s.Max, vp.FrameCount);
    }
}
