namespace Tavro.App;

/// <summary>
/// How vision arises. Two concept steps bring a blurred picture into focus while their narration plays, as the lens
/// does for a far and a near thing; the App lets the learner follow the light to the brain with a slider, a picture
/// and a caption to each stop.
/// </summary>
public class ShiJueDeChanShengController : BiologyCommonCharacterBase
{
    /// <summary>The blurred value, and the sharp one.</summary>
    public const float STARTVALUE = 0.03f;

    public const float ENDVALUE = 0.001f;

    private const int FirstFocusStep = 4;
    private const int SecondFocusStep = 5;
    private const int TipOfTheWay = 0;

    /// <summary>The pictures that come into focus, in concept steps 4 and 5.</summary>
    public UIImage? img1;

    public UIImage? img2;

    /// <summary>What the scene shows and hides through <see cref="ShowPanel"/> and <see cref="HidePanel"/>.</summary>
    public SceneObject? panel;

    public SceneObject? app;

    /// <summary>A picture and its caption for each position of <see cref="s"/>.</summary>
    public SceneObject?[] imgs = [];

    public SceneObject?[] tips = [];

    /// <summary>Its whole-number value picks the picture; its range must stay within them.</summary>
    public UISlider? s;

    private Material? _Mat1;
    private Material? _Mat2;
    private float _Len1;
    private float _Len2;
    private Tween? _Tw1;
    private Tween? _Tw2;

    /// <summary>The first picture's blur, written to its material.</summary>
    public float Value1
    {
        get;
        set
        {
            field = value;
            _Mat1?.Floats[UIImage.BlurDistance] = value;
        }
    } = STARTVALUE;

    public float Value2
    {
        get;
        set
        {
            field = value;
            _Mat2?.Floats[UIImage.BlurDistance] = value;
        }
    } = STARTVALUE;

    public override void InitCharacter()
    {
        _Tw1?.Kill();
        _Tw2?.Kill();
        (_Tw1, _Tw2) = (null, null);
        Value1 = STARTVALUE;
        Value2 = STARTVALUE;
        panel.Hide();
        s?.SceneObject.Hide();
        app.Hide();
        s?.Value = 0;
        SetObjsActive(imgs, false);
        SetObjsActive(tips, false);
        // The step objects, the labels and the panels, and no event.
        ClearSteps();
    }

    public override void ClickApp()
    {
        InitCharacter();
        app.Show();
        SetObjActive(imgs.FirstOrDefault(), true);
        SetObjActive(tips.FirstOrDefault(), true);
        DOShowCharacterOriginal()
            ?.Then(() =>
            {
                s?.SceneObject.Show();
                if (hasOperatePanel)
                    OpenUIView(UIPanelName.OperatePanel);
            });
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state != BtnState.Extend)
            base.ClickBtnLeft(state, progress);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state != BtnState.Extend)
            base.ClickBtnRight(state, progress);
    }

    public void ShowPanel(string _) => panel.Show();

    public void HidePanel(string _) => panel.Hide();

    protected override void OnStart()
    {
        _Len1 = GetAudioClipLength(ProConst.AUDIO_CONCEPT + FirstFocusStep);
        _Len2 = GetAudioClipLength(ProConst.AUDIO_CONCEPT + SecondFocusStep);
        (_Mat1, _Mat2) = (img1?.Material, img2?.Material);
        (Value1, Value2) = (Value1, Value2);
        s?.Changed.Add(Show);
        if (UIEventTrigger.Get(s?.Node) is { } trigger)
            trigger.onPointerUp += _ => Released();
    }

    /// <summary>The picture sharpens over the step's narration.</summary>
    protected override void OnConceptShown(int step)
    {
        if (step == FirstFocusStep)
            _Tw1 = Tween.Value(() => Value1, v => Value1 = v, ENDVALUE, _Len1).Eased(Ease.Linear).Owner(this);
        else if (step == SecondFocusStep)
            _Tw2 = Tween.Value(() => Value2, v => Value2 = v, ENDVALUE, _Len2).Eased(Ease.Linear).Owner(this);
    }

    private void Show(float value)
    {
        SetObjsActive(imgs, false);
        SetObjsActive(tips, false);
        var index = (int)value;
        SetObjActive(imgs.ElementAtOrDefault(index), true);
        SetObjActive(tips.ElementAtOrDefault(index), true);
    }

    private void Released()
    {
        if (s?.Value > 0)
            OpenUIView(UIPanelName.TipPanel, TipOfTheWay);
        else
            CloseUIView(UIPanelName.TipPanel);
    }
}
