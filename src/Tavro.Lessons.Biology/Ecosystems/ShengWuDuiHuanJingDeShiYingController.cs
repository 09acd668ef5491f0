namespace Tavro.App;

/// <summary>
/// How organisms are adapted to their environment: the App's slider brings back the introduction, the three concept
/// steps and one more living thing, and letting go explains the one shown.
/// </summary>
public class ShengWuDuiHuanJingDeShiYingController : BiologyCommonCharacterController
{
    /// <summary>Which of the five is shown.</summary>
    public UISlider? slider;

    private SceneObject?[] _Objs = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (m_Character is { } steps)
            _Objs = [steps.introduce.obj, .. steps.concept.Take(3).Select(step => step.obj), app];
        slider?.Changed.Add(Changed);
        if (UIEventTrigger.Get(slider?.Node) is { } trigger)
            trigger.onPointerUp += _ => OpenUIView(UIPanelName.TipPanel, (int)(slider?.Value ?? 0));
    }

    public override void Init()
    {
        app.Hide();
        // Silently: the handler would show the introduction over whichever step is being entered.
        slider?.SetSilently(0);
        slider?.SceneObject.Hide();
    }

    public override void ClickApp() => SetObjActive(_Objs.FirstOrDefault(), true);

    public override void Complete() => slider?.SceneObject.Show();

    private void Changed(float value)
    {
        SetObjsActive(_Objs, false);
        SetObjActive(_Objs.ElementAtOrDefault((int)value), true);
    }
}
