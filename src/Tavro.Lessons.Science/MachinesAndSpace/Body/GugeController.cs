namespace Tavro.MSIC;

/// <summary>
/// The skeleton: it walks to the place on the ground that the learner taps, and on the concept steps shows its parts
/// one by one, each with a movement of its own.
/// </summary>
public class GugeController : MachineAndSpaceCharacterBase
{
    public const float WalkSpeed = 0.1f;
    public const float Arrived = 0.01f;
    private const float RayLength = 1000;

    /// <summary>The mark on the ground where the skeleton is going.</summary>
    public SceneNode? pos;

    /// <summary>The part lit on each concept step.</summary>
    public SceneObject[] hola = [];

    /// <summary>The part greyed from the step after its own.</summary>
    public SceneObject[] nodisplay = [];

    /// <summary>Shown from the second concept step on.</summary>
    public SceneObject? show;

    /// <summary>The ring that the skeleton rises through at the opening.</summary>
    public SceneObject? ring;

    public bool _IsCanRun;
    public bool _StartRun;
    public Vector3 _Dir;
    private RayHit? _Hit;

    public override void InitCharacter()
    {
        Node.KillTweens();
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        SetObjsActive([ring, pos?.SceneObject, show], false);
        SetObjsActive(hola, false);
        SetObjsActive(nodisplay, false);
        (_IsCanRun, _StartRun) = (true, false);
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        // A tap walks the skeleton, so it does not turn the lesson.
        DisableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        PlayAnim("idle1", 1);
    }

    public override void MsicIEvent()
    {
        InitCharacter();
        PlayAnim("1", 1);
        EnableSwipeAndPinch();
        SetObjActive(hola.At(0), true);
        SwitchTagSeq(0);
        _IsCanRun = false;
    }

    public override void ClickLeft(int progress)
    {
        ShowPart(progress);
        SwitchTagBack(progress);
    }

    public override void ClickRight(int progress)
    {
        ShowPart(progress);
        SwitchTagSeq(progress);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayAnim("idle0", 1);
        AddAnimEndEvent("idle1", () => PlayAnim("idle2", 1));
        AddAnimEndEvent("idle2", () => PlayAnim("idle1", 1));
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent();
        base.OnDestroyed();
    }

    /// <summary>Replaces the family's opening: the skeleton rises out of its ring, and may then walk.</summary>
    protected override void OpenAnim()
    {
        SetObjActive(ring, true);
        var home = m_Character?.LocalPosition ?? Vector3.Zero;
        m_Character?.LocalPosition = new Vector3(0, -0.35f, 0);
        m_Character
            ?.TweenLocalPosition(home, 2)
            .Eased(Ease.OutBounce)
            .Independent()
            .Then(() =>
            {
                _IsCanRun = true;
                SetObjActive(ring, false);
                PlayAnim("idle1", 1);
                OpenAnimEnd();
            });
        OpenUIView(UIPanelName.TagPanel);
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (!_IsCanRun)
            return;
        if (Input.WentDown && !Input.IsOverUI && CurrentCam is { } camera)
            AimAt(camera);
        if (!_StartRun)
            return;
        var to = _Dir - Node.Position;
        var step = WalkSpeed * Clock.Delta;
        Node.Position = to.Length() <= step ? _Dir : Node.Position + Vector3.Normalize(to) * step;
        if (Vector3.Distance(Node.Position, _Dir) >= Arrived)
            return;
        _StartRun = false;
        SetObjActive(pos, false);
        PlayAnim("idle1", 1);
    }

    private void AimAt(Camera camera)
    {
        _Hit = Rays.Cast(camera.RayThrough(Input.Pointer), RayLength, Layers.Mask(Layers.DragItemMatch));
        if (_Hit is not { } hit)
            return;
        m_Character?.LocalAngles = Vector3.Zero;
        _StartRun = true;
        _Dir = new Vector3(hit.Point.X, Node.Position.Y, hit.Point.Z);
        pos?.Position = _Dir;
        SetObjActive(pos, true);
        Node.Face(_Dir);
        PlayAnim("run", 1);
    }

    private void ShowPart(int progress)
    {
        SetObjsActive(hola, false);
        SetObjsActive(nodisplay, false);
        SetObjActive(hola.At(progress), true);
        if (progress > 0)
            SetObjsActive([show, nodisplay.At(progress - 1)], true);
        else
            SetObjActive(show, false);
        PlayAnim((progress + 1).ToString(), 1);
    }
}
