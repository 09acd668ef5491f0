namespace Tavro.App;

/// <summary>
/// Colours of elements: four Concept steps, no tags. In the App the slider scrubs the clip "c0", which holds the
/// burner's flame coloured by one element after another.
/// </summary>
public class ElementColorController : PelmStepLessonBase
{
    private const string Clip = "c0";

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    /// <summary>The App's model, whose player holds "c0".</summary>
    public SceneObject? app;

    /// <summary>Its value is the normalized time of "c0".</summary>
    public UISlider? s1;

    private ClipPlayer? AppAnim => app?.Get<ClipPlayer>();

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjActive(app, false);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickApp()
    {
        base.ClickApp();
        OpenUIView(UIPanelName.OperatePanel);
        SetObjActive(app, true);
        s1?.Value = 0;
        PlayAnim(AppAnim, Clip, 0);
        SetAnimNormalizedTime(AppAnim, Clip, 0);
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s1?.Changed.Add(value => SetAnimNormalizedTime(AppAnim, Clip, value));
    }
}
