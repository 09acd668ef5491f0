namespace Tavro.App;

/// <summary>
/// The image in a plane mirror. In the App one candle stands at a random distance in front of a glass plate, and the
/// learner drags a second candle behind it; both distances are shown, and once they read the same the second candle
/// snaps to where the image is and the first moves to a new place for another trial.
/// </summary>
public class PlaneMirrorImagingController : PhysicsCharacterBase
{
    /// <summary>The height of the dragged candle's track.</summary>
    public const float TrackY = 0.0009376499f;

    private const float MoveDelay = 2;
    private const float MoveSeconds = 0.5f;
    private const int SuccessTip = 0;
    private const int HintTip = 1;

    /// <summary>
    /// How near to the image, in the labels' centimetres, the candle counts as on it when let go. The labels read to a
    /// millimetre, and a finger moves the candle by about two at a pixel.
    /// </summary>
    private const float Reach = 0.3f;

    /// <summary>The local z of the candle in front of the mirror.</summary>
    public FloatRange la1 = new(0.04f, 0.14f);

    /// <summary>The local z of the dragged candle behind the mirror.</summary>
    public FloatRange la2 = new(-0.14f, -0.04f);

    // The distance labels of the two candles.
    public Text3D? t1;
    public Text3D? t2;

    /// <summary>Drags the candle behind the mirror.</summary>
    public DragGesture? drag;

    /// <summary>The candle in front of the mirror, and the dragged candle.</summary>
    public SceneNode? tran1;
    public SceneNode? tran2;

    private bool _IsExcute;
    private string _Z1 = "";
    private string _Z2 = "";

    /// <summary>The distance that the label of a candle at that z shows, without its unit.</summary>
    public static string Distance(float z, FloatRange range, float nearEnd) =>
        (MathF.Abs(z - nearEnd) / MathF.Abs(range.Max - range.Min) * 11 + 2).ToString("f1");

    public override void InitCharacter()
    {
        DOKill(tran1);
        DOKill(m_Character);
        _IsExcute = false;
        (_Z1, _Z2) = ("", "");
        CloseUIView(UIPanelName.GuidePanel);
        CloseUIView(UIPanelName.TipPanel);
        SetMonoEnabled(drag, false);
        SetTextNull(t1);
        SetTextNull(t2);
        StopAllAnim();
        ResetAnim("idle");
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal", 0.25f);
        OpenUIView(UIPanelName.TipPanel, HintTip);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        PlayAnim("step1", 0.09f);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        if (tran1 is not null)
        {
            tran1.LocalPosition = tran1.LocalPosition with { Z = la1.RandomInclusive };
            ShowFirst();
        }
        SetText(t2, "13cm");
        ScaleIn()
            ?.Then(() =>
            {
                _IsExcute = true;
                SetMonoEnabled(drag, true);
                OpenUIView(UIPanelName.GuidePanel);
            });
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        if (progress == 0)
            CloseUIView(UIPanelName.TipPanel);
        PlayStep(progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        if (progress == 2)
            InitCharacter();
        PlayStep(progress);
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", 0.25f);
        base.OpenAnim();
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TipPanel, HintTip);

    protected override void OnStart()
    {
        if (drag is null)
            return;
        AddDragStartEvent(drag, _ => TakeHold());
        AddDragEvent(drag, _ => FollowDrag());
        AddDragEndEvent(drag, _ => LetGo());
        SetMonoEnabled(drag, false);
    }

    protected override void OnEveryFrame()
    {
        if (_IsExcute)
            KeepOnTrack();
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    private Tween? ScaleIn() => DOShowCharacter(1, isKill: false);

    private void PlayStep(int progress)
    {
        switch (progress)
        {
            case 0:
                PlayAnim("step1", 0.09f);
                break;
            case 1:
                PlayAnim("step2", 0.21f);
                break;
            case 2:
                PlayAnim("step3", 0.08f);
                break;
        }
    }

    private void TakeHold()
    {
        DisableSwipeAndPinch();
        CloseUIView(UIPanelName.GuidePanel);
    }

    private void FollowDrag()
    {
        KeepOnTrack();
        if (tran2 is null)
            return;
        _Z2 = Distance(tran2.LocalPosition.Z, la2, la2.Max);
        SetText(t2, _Z2 + "cm");
    }

    private void LetGo()
    {
        if (IsOnImage())
        {
            _Z2 = _Z1;
            SetText(t2, _Z1 + "cm");
            SetMonoEnabled(drag, false);
            if (tran1 is not null)
            {
                tran2?.LocalPosition = new Vector3(0, TrackY, -tran1.LocalPosition.Z);
                DOLocalMoveZ(tran1, la1.RandomInclusive, MoveSeconds, MoveDelay)
                    ?.Then(() =>
                    {
                        ShowFirst();
                        SetMonoEnabled(drag, true);
                    });
            }
            OpenUIView(UIPanelName.TipPanel, SuccessTip);
        }
        EnableSwipeAndPinch();
    }

    private bool IsOnImage() =>
        float.TryParse(_Z1, out var first)
        && float.TryParse(_Z2, out var second)
        && MathF.Abs(first - second) <= Reach + 1e-3f;

    private void ShowFirst()
    {
        if (tran1 is null)
            return;
        _Z1 = Distance(tran1.LocalPosition.Z, la1, la1.Min);
        SetText(t1, _Z1 + "cm");
    }

    private void KeepOnTrack()
    {
        if (tran2 is null)
            return;
        var z = Maths.Clamp(tran2.LocalPosition.Z, la2.Min, la2.Max);
        var onTrack = new Vector3(0, TrackY, z);
        if (tran2.LocalPosition != onTrack)
            tran2.LocalPosition = onTrack;
    }
}
