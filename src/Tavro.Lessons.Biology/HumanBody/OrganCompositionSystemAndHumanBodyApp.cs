namespace Tavro.App.Character;

/// <summary>
/// From organs to systems to the body: a slider from 1 to 8 builds the body system by system, scrubbing the clip that
/// brings each one in and naming the system reached on its handle.
/// </summary>
public class OrganCompositionSystemAndHumanBodyApp : BiologyCharacterApp
{
    private const string StartPose = "app_init";
    private const string StageClip = "caozuo";
    private const float FirstClipSpeed = 0.5f;
    private const float SliderSeconds = 1;
    private const float Lowest = 1;
    private const float Highest = 8;

    // A stage and its name come a fifth of the way into its stretch of the slider.
    private const float StageShare = 0.2f;
    private const float FirstNameBelow = 1.1f;

    /// <summary>Carries the slider; "Handle/Image/Text" below it is the name on the handle.</summary>
    public SceneObject? sliderSceneObj;

    /// <summary>The stages of the body, 0 to 7, shown one on another.</summary>
    public SceneObject?[] systemSceneObjectArray = [];

    /// <summary>For each whole step k of the slider, the number of its clip.</summary>
    public int[] showArray = [];

    /// <summary>The name of each stage.</summary>
    public string[] showNameArray = [];

    private UISlider? slider;
    private UIText? contentText;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        slider = sliderSceneObj?.Get<UISlider>() ?? sliderSceneObj?.Node.AllBelow<UISlider>().FirstOrDefault();
        contentText = GetAssignChild(sliderSceneObj?.Node, "Handle/Image/Text")?.SceneObject.Get<UIText>();
        slider?.Changed.Add(ValueChanged);
    }

    public override void ClickApp()
    {
        ResetAnim(StartPose);
        sliderSceneObj.Hide();
        if (showArray.Length > 0)
            PlayAnim($"{StageClip}{showArray[0]}", FirstClipSpeed);
        for (var i = 0; i < systemSceneObjectArray.Length; i++)
            SetObjActive(systemSceneObjectArray[i], i == 0);
        StartRoutine(ShowSlider());
    }

    /// <summary>The narration's end changes nothing here.</summary>
    public void onAudioPlayEnd(string name) { }

    private IEnumerator<Wait> ShowSlider()
    {
        yield return Engine.Wait.Seconds(SliderSeconds);
        // The App may have been left meanwhile.
        if (!isEffect() || slider is null)
            yield break;
        slider.Max = Highest;
        slider.Min = Lowest;
        slider.Value = Lowest;
        sliderSceneObj.Show();
        LabelBox.Show();
        ShowName(0);
    }

    private SceneObject? LabelBox => contentText?.Node.Parent?.SceneObject;

    private void ValueChanged(float v)
    {
        var k = v >= (slider?.Max ?? Highest) ? (int)Highest - 1 : (int)MathF.Floor(v);
        var f = v - k;
        if (k < 0 || k >= showArray.Length)
            return;
        // The stages before this one stand in their places and those after it wait at their starts, however far the
        // slider jumped; then this step's clip is held where the slider is.
        for (var j = 0; j < showArray.Length; j++)
            if (j != k)
                setanitimeState(ClipOf(j), j < k ? GetAnimLength(ClipOf(j)) : 0);
        PlayAnimSetTime(ClipOf(k), f * GetAnimLength(ClipOf(k)), 0);

        int reached;
        if (f >= StageShare)
        {
            LabelBox.Show();
            reached = k;
        }
        else
        {
            if (v < FirstNameBelow)
                LabelBox.Show();
            reached = v < FirstNameBelow ? 0 : k - 1;
        }
        ShowName(reached);
        // Stages 0 to k come in a fifth of the way into step k.
        var shown = (int)MathF.Floor(v + (1 - StageShare)) - 1;
        for (var i = 0; i < systemSceneObjectArray.Length; i++)
            SetObjActive(systemSceneObjectArray[i], i <= shown);
    }

    private string ClipOf(int step) => $"{StageClip}{showArray[step]}";

    private void ShowName(int stage)
    {
        if (stage >= 0 && stage < showNameArray.Length)
            contentText?.Text = showNameArray[stage];
    }
}
