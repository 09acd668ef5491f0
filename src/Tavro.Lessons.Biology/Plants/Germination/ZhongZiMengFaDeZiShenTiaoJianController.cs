namespace Tavro.App;

/// <summary>
/// Germination, the seed's own condition: a stepper chooses how long the seeds have been stored, and a slider lets the
/// days pass. Seeds stored 0 or 1 years are still at rest, 2 to 7 grow, and from 8 their embryo is dead.
/// </summary>
public class ZhongZiMengFaDeZiShenTiaoJianController : BiologyAnimCommonCharacterController
{
    private const int FirstToGrow = 2;
    private const int FirstDead = 8;
    private const float TipAbove = 0.3f;

    /// <summary>The days that pass.</summary>
    public UISlider? s;

    /// <summary>The stepper of the seeds' condition.</summary>
    public CountToggle? t;

    /// <summary>The lesson's model of the concept steps, hidden in the App.</summary>
    public SceneObject? character;

    /// <summary>The hint at the slider.</summary>
    public SceneObject? u1;

    /// <summary>What each value of the stepper shows.</summary>
    public SceneObject?[] uo = [];

    [RunState]
    public MengType _MengType;

    protected override void OnFirstFrame()
    {
        t?.onAddHandler.Add(Chosen);
        t?.onSubHandler.Add(Chosen);
        ConditionSlider.Wire(s, Grow, Pressed, Released);
    }

    public override void Init()
    {
        character.Show();
        app.Hide();
    }

    public override void ClickApp()
    {
        _MengType = MengType.No;
        s?.SetSilently(0);
        t?.Init();
        SetObjsActive(uo, false);
        uo.At(0).Show();
        u1.Show();
        character.Hide();
        app.Show();
    }

    public override void Complete() => OpenUIView(UIPanelName.OperatePanel);

    public static MengType TypeOf(int value) =>
        value switch
        {
            < FirstToGrow => MengType.No,
            < FirstDead => MengType.Yes,
            _ => MengType.Die,
        };

    private void Chosen(int value)
    {
        _MengType = TypeOf(value);
        SetObjsActive(uo, false);
        uo.At(value).Show();
        s?.Value = 0;
        PlayAnim("idle");
        CloseUIView(UIPanelName.TipPanel);
    }

    private void Grow(float f)
    {
        var clip = _MengType == MengType.Yes ? "a1" : "a2";
        PlayAnim(clip, 0);
        SetAnimNormalizedTime(clip, f);
    }

    private void Pressed()
    {
        u1.Hide();
        CloseUIView(UIPanelName.TipPanel);
    }

    private void Released()
    {
        u1.Show();
        if ((s?.Value ?? 0) > TipAbove)
            OpenUIView(UIPanelName.TipPanel, (int)_MengType);
    }
}
