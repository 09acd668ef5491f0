namespace Tavro.App;

/// <summary>
/// Germination, the conditions around the seed: two steppers set the water and the warmth, and a slider lets the days
/// pass. The seeds grow only where both are suitable, the value 1 of each stepper.
/// </summary>
public class ZhongZiMengFaDeHuanJingTiaoJianController : BiologyAnimCommonCharacterController
{
    private const int Suitable = 1;
    private const float TipAbove = 0.2f;
    private const int TipGrows = 0;
    private const int TipDoesNot = 1;

    /// <summary>The days that pass.</summary>
    public UISlider? s;

    /// <summary>The steppers of the two conditions.</summary>
    public CountToggle? t1;

    public CountToggle? t2;

    /// <summary>The lesson's model of the concept steps, hidden in the App.</summary>
    public SceneObject? character;

    /// <summary>The hint at the slider.</summary>
    public SceneObject? u1;

    /// <summary>For each stepper, what its value shows: on the screen and in the model.</summary>
    public SceneObject?[] uo1 = [];

    public SceneObject?[] uo2 = [];

    public SceneObject?[] o1 = [];

    public SceneObject?[] o2 = [];

    [RunState]
    public bool _IsMeng1 = true;

    [RunState]
    public bool _IsMeng2 = true;

    protected override void OnFirstFrame()
    {
        t1?.onAddHandler.Add(First);
        t1?.onSubHandler.Add(First);
        t2?.onAddHandler.Add(Second);
        t2?.onSubHandler.Add(Second);
        ConditionSlider.Wire(s, Grow, Pressed, Released);
    }

    public override void Init()
    {
        character.Show();
        app.Hide();
    }

    public override void ClickApp()
    {
        (_IsMeng1, _IsMeng2) = (true, true);
        s?.SetSilently(0);
        t1?.Init();
        t2?.Init();
        SetObjsActive([.. uo1, .. uo2, .. o1, .. o2], false);
        SetObjsActive([uo1.At(Suitable), uo2.At(Suitable), o1.At(Suitable), o2.At(Suitable)], true);
        u1.Show();
        character.Hide();
        app.Show();
    }

    public override void Complete() => OpenUIView(UIPanelName.OperatePanel);

    private void First(int value)
    {
        _IsMeng1 = value == Suitable;
        ShowOnly(uo1, o1, value);
        Restart();
    }

    private void Second(int value)
    {
        _IsMeng2 = value == Suitable;
        ShowOnly(uo2, o2, value);
        Restart();
    }

    private static void ShowOnly(SceneObject?[] screen, SceneObject?[] model, int value)
    {
        SetObjsActive([.. screen, .. model], false);
        SetObjsActive([screen.At(value), model.At(value)], true);
    }

    /// <summary>A changed condition: the seeds are back as they were sown.</summary>
    private void Restart()
    {
        s?.Value = 0;
        PlayAnim("idle");
        CloseUIView(UIPanelName.TipPanel);
    }

    private void Grow(float f)
    {
        var clip = _IsMeng1 && _IsMeng2 ? "a1" : "a2";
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
            OpenUIView(UIPanelName.TipPanel, _IsMeng1 && _IsMeng2 ? TipGrows : TipDoesNot);
    }
}
