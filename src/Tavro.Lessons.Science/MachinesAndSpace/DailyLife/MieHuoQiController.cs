namespace Tavro.MSIC;

/// <summary>
/// The fire extinguisher: its parts page by page, five pages on how it puts a fire out, and a fire to put out by aiming
/// its hose with a stick and spraying. The fire dies while the spray plays on it and grows back when it stops.
/// </summary>
public class MieHuoQiController : DailyLifeDeviceBase
{
    public const int TaskText = 5;
    public const int OutTip = 0;
    public const float FullFireSeconds = 10;
    public const float RegrowSeconds = 5;
    public const string ShowClip = "a0";
    public const string PartsClip = "b0";
    public const string InsideClip = "b1";
    public const int InsidePage = 4;
    public const int RingPage = 1;

    /// <summary>The operating caption.</summary>
    public UIText? txt;

    /// <summary>The principle view's text and page counter, and its button back.</summary>
    public UIText? txtyuanli;

    public UIText? txtyuanliProgress;
    public UIButton? leftBtn;

    /// <summary>The parts' text, the principle view, and the parent of the parts' labels.</summary>
    public SceneObject? jiegouText;

    public SceneObject? jiegouUI;
    public SceneObject? tagParent;

    /// <summary>The close-up of the pull ring, on the principle page about it.</summary>
    public SceneObject? lahuanDetailFrame;

    /// <summary>The fire to put out, and the extinguisher that puts it out.</summary>
    public SceneObject? caozuoObj;

    /// <summary>The stick that aims the hose, and the button that sprays.</summary>
    public Joystick? joy;

    public HeldButton? pressBtn;

    /// <summary>What the stick turns: the hose and its nozzle, pointing along its -x.</summary>
    public SceneNode? miehuoqi_move;

    public SceneObject? caozuoSmokeFX;
    public SceneObject? fireFX;

    /// <summary>The lever that the hand on the handle squeezes down while the spray is on.</summary>
    [MayBeUnset]
    public SceneNode? lever;

    /// <summary>Degrees that the squeezed lever turns down onto the handle, about its z.</summary>
    public const float SqueezeDegrees = -10;

    public const float SqueezeSeconds = 0.15f;

    public Quaternion startRotation = Quaternion.Identity;
    public Vector3 caozuoFireStartSize = Vector3.One;

    /// <summary>A section has been entered: the introduction's showing is not played again by itself.</summary>
    public bool isclick;

    /// <summary>The parts are shown, so the concept pages are theirs; otherwise they are the principle's.</summary>
    public bool isjiegou;

    /// <summary>The fire is out.</summary>
    public bool success;

    public Tween? tween;

    /// <summary>How far the hose may be swung to either side, lifted and lowered from where it is held, in degrees.</summary>
    public const float MostSwing = 40;

    public const float MostLift = 15;
    public const float MostDip = 15;

    private Vector3 _heldAngles;

    public override void InitCharacter()
    {
        ResetDevice();
        SetObjActive(txtyuanli?.SceneObject, false);
        Pose(Whole, 0);
        SetObjsActive([jiegouText, tagParent], true);
        SetObjsActive([lahuanDetailFrame, caozuoObj, caozuoSmokeFX, fireFX, jiegouUI], false);
        tween?.Kill();
        success = false;
        fireFX?.Node.LocalScale = caozuoFireStartSize;
        miehuoqi_move?.LocalRotation = startRotation;
        lever?.KillTweens();
        lever?.LocalAngles = Vector3.Zero;
    }

    public override void ClickBack()
    {
        base.ClickBack();
        introduceAni(true);
    }

    /// <summary>The parts: the first page's clip turns the extinguisher round.</summary>
    public override void MsicIEvent()
    {
        base.MsicIEvent();
        (isclick, isjiegou) = (true, true);
        Pose(Whole, 0);
        PlayAnim(PartsClip, 0.5f);
    }

    public override void ClickRight(int progress)
    {
        base.ClickRight(progress);
        if (!isjiegou)
        {
            ShowPrinciple(progress, forward: true);
            return;
        }
        switch (progress)
        {
            case 0:
                PartsFromTheStart();
                break;
            case InsidePage:
                Pose(PartsClip, -1);
                PlayAnim(InsideClip, 0.5f);
                break;
            default:
                Pose(PartsClip, 0);
                break;
        }
    }

    public override void ClickLeft(int progress)
    {
        base.ClickLeft(progress);
        if (!isjiegou)
            ShowPrinciple(progress, forward: false);
        else if (progress == 0)
            PartsFromTheStart();
        else
            Pose(PartsClip, 0);
    }

    /// <summary>The first principle page: the labels give way to the principle's own text and page buttons.</summary>
    public override void MsicIIEvent()
    {
        txtyuanliProgress?.Text = "1/" + (ScienceTextData.Instance?.ConceptStrArr.Length ?? 0);
        SetInteractable(leftBtn, false);
        SetObjsActive([tagParent, jiegouText], false);
        txtyuanli?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txtyuanli.Text;
        SetObjsActive([txtyuanli?.SceneObject, jiegouUI], true);
        (isclick, isjiegou) = (true, false);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
        Pose(Whole, 0);
        PlayAnim("c0", 0.5f);
    }

    /// <summary>The fire: the extinguisher made ready, and the fire burning at full size.</summary>
    public override void MsicIIIEvent()
    {
        isclick = true;
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + TaskText);
        SetObjActive(caozuoObj, true);
        SetObjActive(m_Character, false);
        SetObjActive(fireFX, true);
    }

    /// <summary>
    /// The stick, while it is pushed, turns the hose a degree a frame at most: right swings it to the right, as seen from
    /// behind it, and up lifts it, within a cone round the way it is held, so that it never points at the sky or at the
    /// ground at its feet. The hose points along its -x, so a turn to the right is one about y the positive way.
    /// </summary>
    public void Move(Vector2 axes)
    {
        if (miehuoqi_move is null || axes == Vector2.Zero)
            return;
        var angles = miehuoqi_move.Angles;
        var swing = Math.Clamp(Maths.TurnBetween(_heldAngles.Y, angles.Y) + axes.X, -MostSwing, MostSwing);
        var dip = Math.Clamp(Maths.TurnBetween(_heldAngles.Z, angles.Z) - axes.Y, -MostLift, MostDip);
        miehuoqi_move.Angles = new Vector3(
            Positive(angles.X),
            Positive(_heldAngles.Y + swing),
            Positive(_heldAngles.Z + dip)
        );
    }

    /// <summary>The hand squeezes the lever, and the spray comes.</summary>
    public void pressDown()
    {
        Squeeze(true);
        SetObjActive(caozuoSmokeFX, true);
    }

    /// <summary>The spray stops: a fire not yet out grows back.</summary>
    public void pressUp()
    {
        Squeeze(false);
        SetObjActive(caozuoSmokeFX, false);
        tween?.Kill();
        if (!success)
            Regrow();
    }

    private void Squeeze(bool on)
    {
        lever?.KillTweens();
        lever?.TweenLocalAngles(new Vector3(0, 0, on ? SqueezeDegrees : 0), SqueezeSeconds);
    }

    /// <summary>The spray is on the fire: it dies down, in as much of ten seconds as is left of it.</summary>
    public void mieHuo()
    {
        tween?.Kill();
        if (success || fireFX is null)
            return;
        tween = fireFX
            .Node.TweenScale(Vector3.Zero, calculateAniTime())
            .Eased(Ease.Linear)
            .Then(() =>
            {
                success = true;
                OpenUIView(UIPanelName.TipPanel, OutTip);
            });
    }

    /// <summary>The spray is off the fire: it grows back.</summary>
    public void mieHuoEnd()
    {
        tween?.Kill();
        if (!success)
            Regrow();
    }

    /// <summary>Seconds to put out what is left of the fire: ten for a whole one.</summary>
    public float calculateAniTime() =>
        caozuoFireStartSize.X == 0 ? 0 : (fireFX?.Node.LocalScale.X ?? 0) / caozuoFireStartSize.X * FullFireSeconds;

    /// <summary>The introduction's showing, unless a section has been entered.</summary>
    public void introduceAni(bool isback)
    {
        if (isclick && !isback)
            return;
        Pose(Whole, 0);
        PlayAnim(ShowClip, 1);
    }

    protected override void OpenAnimEnd()
    {
        base.OpenAnimEnd();
        introduceAni(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        caozuoFireStartSize = fireFX?.Node.LocalScale ?? Vector3.One;
        startRotation = miehuoqi_move?.LocalRotation ?? Quaternion.Identity;
        _heldAngles = miehuoqi_move?.Angles ?? Vector3.Zero;
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(TaskText, this) ?? txt.Text;
        SetObjActive(lahuanDetailFrame, false);
        AddAnimEndEvent("c0", () => PlayAnim("c0Loop", 0.5f));
        joy?.TouchBegan.Add(DisableSwipeAndPinch);
        joy?.TouchEnded.Add(EnableSwipeAndPinch);
        joy?.Moved.Add(Move);
        pressBtn?.Pressed.Add(pressDown);
        pressBtn?.Released.Add(pressUp);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    private void PartsFromTheStart()
    {
        Pose(InsideClip, 0);
        Pose(PartsClip, 0);
        PlayAnim(PartsClip, 0.5f);
    }

    /// <summary>A principle page: its text read out, its clip from where the last left off.</summary>
    private void ShowPrinciple(int page, bool forward)
    {
        txtyuanli?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(page, this) ?? txtyuanli.Text;
        PlayUIEffectMusic(ProConst.AUDIO_APP + page);
        if (forward && page > 0)
        {
            Pose("c" + (page - 1), -1);
            Pose("c" + page, 0);
        }
        else if (forward)
            Pose(Whole, 0);
        else
        {
            Pose("c" + (page + 1), 0);
            Pose("c" + page, 0);
        }
        SetObjActive(lahuanDetailFrame, page == RingPage);
        PlayAnim("c" + page, 0.5f);
    }

    private void Regrow()
    {
        if (fireFX is not null)
            tween = fireFX.Node.TweenScale(caozuoFireStartSize, RegrowSeconds);
    }

    private static float Positive(float degrees) => ((degrees % 360) + 360) % 360;
}
