namespace Tavro.App;

/// <summary>
/// Iron(III) and iron(II) ions turned into each other: iron reduces the yellow solution to pale green, chlorine water
/// and hydrogen peroxide oxidise it back. A reagent that cannot change the solution's form shows that nothing happens.
/// </summary>
public class TielizizhuanhuaCtrl : SeniorExperimentCtrl
{
    private const int TipReduced = 0;
    private const int TipOxidised = 1;
    private const int TipNoChange = 2;

    /// <summary>Seconds into a change of colour at which its tip is shown.</summary>
    private const float TipAt = 5;

    /// <summary>The solution, with its clips "f2" (to the form that b1 makes) and "f3" (back).</summary>
    public ClipPlayer? f;

    public UIButton? b1;
    public UIButton? b2;
    public UIButton? b3;

    /// <summary>The solution is in the form that b1 makes.</summary>
    private bool _Fe2;

    public override void InitCharacter()
    {
        base.InitCharacter();
        CloseUIViews([UIPanelName.TipPanel, UIPanelName.OperatePanel]);
    }

    protected override void StartApp()
    {
        _Fe2 = false;
        // The solution shows its starting form again, as the flag says.
        ResetAnim(f, "f2");
        app.Show();
        SetObjsActive([b1, b2, b3], true);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        b1.AddListener(() => Add("b1", 1));
        b2.AddListener(() => Add("b2", 0.6f));
        b3.AddListener(() => Add("b3", 0.6f));
        OnAppEnd("b1", () => Changed(reduces: true));
        OnAppEnd("b2", () => Changed(reduces: false));
        OnAppEnd("b3", () => Changed(reduces: false));
        f.AddClipCallback("f2", TipAt, () => ShowTip(TipReduced));
        f.AddClipCallback("f3", TipAt, () => ShowTip(TipOxidised));
        f.AddClipEndCallback("f2", Ready);
        f.AddClipEndCallback("f3", Ready);
    }

    protected override void OnDestroyed()
    {
        f.RemoveAnimAllCallback();
        base.OnDestroyed();
    }

    private void Add(string clip, float speed)
    {
        SetObjsActive([b1, b2, b3], false);
        PlayApp(clip, speed);
    }

    /// <summary>After a reagent: the solution changes form if it can, else nothing happens.</summary>
    private void Changed(bool reduces)
    {
        if (_Fe2 != reduces)
        {
            _Fe2 = reduces;
            PlayAnim(f, reduces ? "f2" : "f3");
            return;
        }
        Ready();
        ShowTip(TipNoChange);
    }

    private void Ready()
    {
        PlayApp("b0");
        SetObjsActive([b1, b2, b3], true);
    }
}
