/*
 * Shows one of three models at a time: the compass in the introduction and the App, the field
 * model in the concept steps, and the book at the last of those steps. A model grows in through
 * Grow, and what has to wait for its full size hangs on the returned tween, so killing that tween
 * also cancels what was to follow. InitCharacter ends such tweens, makes the Earth opaque and
 * locks the needle, but leaves it to its callers to show or hide models. In the App the needle is
 * unlocked after the compass has grown, and ZhenForward and ZhenBack then mark the start and end
 * of each hold.
 */
namespace Tavro.App;

/// <summary>The learner looks inside the Earth's magnetic field, then pushes a compass needle aside and sees it swing back.</summary>
public class EarthMagneticFieldController : PhysicsLessonController
{
    private const int InsideStep = 1;
    private const int PolesStep = 2;
    private const int DeclinationStep = 3;
    private const int BookStep = 4;

    private const float Opaque = 255;
    private const float NeedleSpeed = 0.3f;
    private const float QuickSeconds = 0.4f;
    private const float SlowSeconds = 0.6f;

    /// <summary>The Earth's alpha, out of 255, while it is see-through.</summary>
    public float alpha = 125;

    /// <summary>The z scale that the lines of the declination grow to.</summary>
    public float jiaoLineZ = 2.75f;

    /// <summary>The scale of the field model.</summary>
    public float ciChangScale = 2;
    public float bookScale = 1.5f;

    private float _Alpha;
    private Tween? _AlphaTweener;

    /// <summary>The field model, its clips and the Earth's surface in it.</summary>
    private SceneNode? _CiChang;
    private ClipPlayer? _CiChangAnim;
    private MeshView? _DiQiuMesh;

    /// <summary>The needle.</summary>
    private SceneNode? _Zhen;
    private Collider? _ZhenBox;
    private SwipeGesture? _ZhenSwipe;

    // The two lines of the declination.
    private SceneNode? _PianJiaoRed;
    private SceneNode? _PianJiaoYellow;

    /// <summary>The marks of the poles.</summary>
    private SceneNode? _Dian;
    private SceneNode? _Book;
    private SceneNode? _Hand;

    public EarthMagneticFieldController() => characterScale = 2;

    /// <summary>How solid the Earth looks, from 0 to 255.</summary>
    [RunState]
    public float Alpha
    {
        get => _Alpha;
        // Stores the value and colours the mesh in one go, so the tween of FadeEarth changes the
        // look just by setting this property.
        set => SetSharedMaterialColor(_DiQiuMesh, _Alpha = value);
    }

    public override void InitCharacter()
    {
        Kill(m_Character, _CiChang, _Book, _PianJiaoRed, _PianJiaoYellow);
        SetAlpha(Opaque);
        LockNeedle();
        CloseUIViews(UIPanelName.TagPanel, UIPanelName.AnimPanel, UIPanelName.ShowPanel);
    }

    public override void ClickIntroduce()
    {
        // The needle stays locked here, since InitCharacter disables its collider and its swipe
        // and nothing in the introduction enables them.
        ShowCompass()?.Then(() => PlayAnim("open", NeedleSpeed));
        _Hand.Show();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        HideFieldAndBook();
        ShadowPlane.Hide();
        m_Character.Hide();
        Grow(_CiChang, ciChangScale)?.Then(DrawField);
    }

    public override void ClickApp()
    {
        // The introduction plays this clip on the same compass, so it is rewound before the
        // compass is shown again.
        ResetAnim("open");
        ShowCompass()
            ?.Then(() =>
            {
                PlayAnim("normal", NeedleSpeed);
                _Hand.Show();
                // Enabled last, so that the learner cannot take hold of the needle while the
                // compass is still growing.
                _ZhenBox.Enable();
            });
    }

    /// <summary>The learner takes hold of the needle.</summary>
    public void ZhenForward()
    {
        // Ends the swing that an earlier ZhenBack may have left running, which would turn the
        // needle against the finger.
        DOKill(_Zhen);
        StopAnim("normal");
        _Hand.Hide();
        _ZhenSwipe.Enable();
        // The general swipe and pinch stay off during the hold; ZhenBack turns them on again, so
        // the two calls belong together.
        DisableSwipeAndPinch();
    }

    /// <summary>The learner lets it go.</summary>
    public void ZhenBack()
    {
        _ZhenSwipe.Disable();
        EnableSwipeAndPinch();
        // Takes the shorter way round: a needle left at 300 degrees turns on by 60 and not back by
        // 300. OutBack carries it a little past zero before it settles.
        _Zhen?.TweenLocalAngles(Vector3.Zero, SlowSeconds, TurnMode.Shortest).Eased(Ease.OutBack);
    }

    protected override void OnStart()
    {
        _Zhen = FindChild("character/xiaocizhen/polySurface1");
        _ZhenBox = _Zhen?.Get<Collider>();
        _ZhenSwipe = _Zhen?.Get<SwipeGesture>();
        _Hand = FindChild("character/shou");
        _Book = GetAssignChild("book");
        _CiChang = GetAssignChild("ciChang");
        _CiChangAnim = _CiChang?.Get<ClipPlayer>();
        _DiQiuMesh = FindChild(_CiChang, "diqiu/diqiu 1")?.Get<MeshView>();
        _PianJiaoRed = FindChild(_CiChang, "diqiu/red");
        _PianJiaoYellow = FindChild(_CiChang, "diqiu/yellow");
        _Dian = FindChild(_CiChang, "dian");
        // Comes after the mesh has been found, because the setter colours it.
        Alpha = Opaque;
        HideFieldAndBook();
        LockNeedle();
    }

    protected override void OpenAnim()
    {
        PlayAnim("open", NeedleSpeed);
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case InsideStep:
                // The learner may step on before the field has grown, so it is brought to full
                // size before the Earth fades.
                FinishField();
                FadeEarth(alpha);
                break;
            case PolesStep:
                // Jumps to the see-through value, in case the fade of the step before is still
                // running.
                SetAlpha(alpha);
                OpenUIView(UIPanelName.ShowPanel);
                _Dian.Show();
                break;
            case DeclinationStep:
                CloseUIView(UIPanelName.ShowPanel);
                GrowLines();
                break;
            case BookStep:
                // The field may still be growing, and would then bring its labels back over the book.
                DOKill(_CiChang.Hide());
                HideLines();
                Grow(_Book, bookScale);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                FadeEarth(Opaque);
                break;
            case InsideStep:
                CloseUIView(UIPanelName.ShowPanel);
                _Dian.Hide();
                break;
            case PolesStep:
                HideLines();
                OpenUIView(UIPanelName.ShowPanel);
                _Dian.Show();
                // Step 3, when entered backwards, grows the field and then draws the lines. Ending
                // that growth here keeps the lines from appearing at this step.
                FinishField();
                break;
            case DeclinationStep:
                DOKill(_Book.Hide());
                // The App makes the Earth opaque, and stepping back through the book does not
                // change that, so the see-through value is set again.
                SetAlpha(alpha);
                PlayAnim("open", NeedleSpeed);
                // The book step hid the field, so it grows again, and the lines wait until it has
                // its full size.
                Grow(_CiChang, ciChangScale)
                    ?.Then(() =>
                    {
                        DrawField();
                        GrowLines();
                    });
                break;
            case BookStep:
                // Killing the compass's growth cancels the follow-up that would unlock the needle;
                // LockNeedle below covers a compass that had already finished growing.
                DOKill(m_Character.Hide());
                ShadowPlane.Hide();
                LockNeedle();
                Grow(_Book, bookScale);
                break;
        }
    }

    private static void Kill(params ReadOnlySpan<SceneNode?> nodes)
    {
        foreach (var node in nodes)
            DOKill(node);
    }

    private static Tween? Grow(SceneNode? node, float scale)
    {
        // Starts from nothing, whatever scale an interrupted tween left. A null node gives a null
        // tween, which is why callers chain with "?.".
        node.Show()?.LocalScale = Vector3.Zero;
        return node?.TweenScale(scale, QuickSeconds).Eased(Ease.OutBack);
    }

    private Tween? ShowCompass()
    {
        InitCharacter();
        StopAnim(_CiChangAnim, "open");
        HideFieldAndBook();
        ShadowPlane.Show();
        // Undoes any push from an earlier visit to the App.
        SetLocalRotate(_Zhen, Vector3.Zero);
        return Grow(m_Character, characterScale);
    }

    private void LockNeedle()
    {
        _ZhenBox.Disable();
        _ZhenSwipe.Disable();
    }

    /// <summary>
    /// The marks and the lines lie inside the field model, so they are hidden by themselves too;
    /// otherwise they would come back as soon as the field is shown.
    /// </summary>
    private void HideFieldAndBook() => SetObjsActive([_CiChang, _Book, _Dian, _PianJiaoRed, _PianJiaoYellow], false);

    private void DrawField() => PlayAnim(_CiChangAnim, "open", 1, PlayMode.StopSameLayer);

    /// <summary>Cuts the field model's scale-in short.</summary>
    private void FinishField()
    {
        DOKill(_CiChang);
        SetScale(_CiChang, new Vector3(ciChangScale));
        // The killed tween would have done this at its end.
        DrawField();
    }

    private void SetAlpha(float value)
    {
        _AlphaTweener?.Kill();
        (_AlphaTweener, Alpha) = (null, value);
    }

    private void FadeEarth(float to)
    {
        _AlphaTweener?.Kill();
        // Starts from the present value: a fade towards 125 that is turned back at 180 runs from
        // 180 up to 255.
        _AlphaTweener = Tween.Value(() => Alpha, value => Alpha = value, to, QuickSeconds).Owner(this);
    }

    private void GrowLines()
    {
        _Dian.Show();
        GrowLine(_PianJiaoRed);
        // Both lines take SlowSeconds, so the end of the second one serves for both when the
        // panels open.
        GrowLine(_PianJiaoYellow)?.Then(() => OpenUIViews(UIPanelName.AnimPanel, UIPanelName.TagPanel));
    }

    private Tween? GrowLine(SceneNode? line)
    {
        // Flattens z alone, so the line grows in length and keeps its thickness.
        line.Show()?.LocalScale = line!.LocalScale with { Z = 0 };
        return line?.TweenScaleZ(jiaoLineZ, SlowSeconds);
    }

    private void HideLines()
    {
        // Killing the tweens matters as well as hiding the lines, because the yellow one would
        // open the panels at its end.
        Kill(_PianJiaoRed.Hide(), _PianJiaoYellow.Hide());
        CloseUIViews(UIPanelName.AnimPanel, UIPanelName.TagPanel);
    }
}
