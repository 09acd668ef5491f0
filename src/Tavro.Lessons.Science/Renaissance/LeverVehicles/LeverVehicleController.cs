namespace Tavro.MSIC;

/// <summary>A vehicle under a lid, driven by a lever for each side. A tap on it makes the lid see-through.</summary>
public abstract class LeverVehicleController : SarvelCommonCharacterBase
{
    private const float SeeThrough = 0.2f;
    private const float FadeSeconds = 0.3f;
    private const float LidSeconds = 0.5f;
    private const float LidReturnSpeed = -6;

    /// <summary>The hand that invites a tap.</summary>
    public SceneNode? shou;

    /// <summary>The lid.</summary>
    public SceneNode? gaizi;

    /// <summary>The lid among the parts to assemble.</summary>
    public SceneNode? dragGaiZi;

    private bool _IsMove;
    private bool _IsRotate;

    /// <summary>The lid is see-through.</summary>
    private bool _IsFade;

    private bool _IsCanTouch;

    /// <summary>Units a second.</summary>
    private float _MoveSpeed;

    /// <summary>Degrees a frame.</summary>
    private float _RotateSpeed;

    private Vector3 _GaiZiPos;
    private Vector3 _DragGaiZiPos;

    /// <summary>The lid's fade.</summary>
    private Tween? _T;

    private Collider? _Box;
    private MeshView[] _GaiZiMesh = [];

    /// <summary>The lid's opacity.</summary>
    [RunState]
    public float Alpha
    {
        get;
        set
        {
            field = value;
            foreach (var view in _GaiZiMesh)
            {
                if (view.OwnMaterial is not { } material)
                    continue;
                material.Floats["_Alpha"] = value;
                material.Color = material.Color with { A = value };
            }
        }
    } = 1;

    /// <summary>The concept step on which the lid comes off: 1 or 2, the two that the clip can cue.</summary>
    protected abstract int LidStep { get; }

    /// <summary>The lid's height while the vehicle is assembled, and once it is whole.</summary>
    protected abstract (float Raised, float Closed) LidHeight { get; }

    public override void InitCharacter()
    {
        base.InitCharacter();
        ResetAnim(ScienceAnimName.GAIZI);
        _T?.Kill();
        DOKill(gaizi);
        DOKill(dragGaiZi);
        _IsMove = _IsRotate = _IsFade = _IsCanTouch = false;
        Alpha = 1;
        gaizi.Show().LocalPosition(_GaiZiPos);
        dragGaiZi.LocalPosition(_DragGaiZiPos);
        shou.Hide();
        SetColliderEnabled(_Box, false);
    }

    public override void ClickRight(int progress)
    {
        if (progress == 0)
        {
            ReturnLid();
        }
        else if (progress == LidStep)
        {
            CueLabel(true);
            PlayAnimSetTime(ScienceAnimName.GAIZI, 0);
        }
        else if (progress == LidStep + 1)
        {
            CueLabel(false);
            HideGaiZi();
        }
        SwitchTagSeq(progress == LidStep ? NoTag : progress);
    }

    public override void ClickLeft(int progress)
    {
        if (progress == LidStep - 1)
            ReturnLid();
        SwitchTagBack(progress);
    }

    public override void MsicIIEvent()
    {
        FollowWithCamera();
        _IsCanTouch = true;
        Alpha = 1;
        DisableSwipe();
        shou.Show();
        Node.LocalRotation = m_OriginalRot;
        SetColliderEnabled(_Box, true);
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The lid stays raised throughout, so that the parts below it can be reached.</summary>
    public override void MsicIIIEvent()
    {
        DOLocalMoveY(gaizi, LidHeight.Raised, LidSeconds);
        base.MsicIIIEvent();
    }

    public override void PackAllFinish()
    {
        DOKill(gaizi);
        m_Replace.Hide();
        gaizi.LocalPosition(_GaiZiPos);
        DisableSwipeAndPinch();
        DOLocalMoveY(dragGaiZi, LidHeight.Closed, LidSeconds)?.Then(base.PackAllFinish);
    }

    public override void HideGaiZi() => gaizi.Hide();

    public override void StayPut()
    {
        _IsMove = _IsRotate = false;
        shou.Hide();
        SetAnimSpeed(ScienceAnimName.ROTATE, 0);
        SetAnimSpeed(ScienceAnimName.WALK, 0);
        EnablePinch();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var cue = LidStep == 1 ? nameof(SarvelAnimEvent.ShowTagOne) : nameof(SarvelAnimEvent.ShowTagTwo);
        AddAnimEvent(ScienceAnimName.GAIZI, cue, AnimEx.ClipEnd);
        _GaiZiPos = gaizi?.LocalPosition ?? default;
        _DragGaiZiPos = dragGaiZi?.LocalPosition ?? default;
        _Box = SetColliderEnabled(Get<Collider>(), false);
        _GaiZiMesh = [.. gaizi?.AllBelow<MeshView>() ?? []];
    }

    protected override void OnEveryFrame()
    {
        if (_IsMove)
            Roll(_MoveSpeed);
        if (_IsRotate)
            Node.Turn(Vector3.UnitY, _RotateSpeed);
    }

    protected override void OnClicked()
    {
        if (!_IsCanTouch || Input.IsOverUI)
            return;
        shou.Hide();
        _T?.Kill();
        Alpha = _IsFade ? SeeThrough : 1;
        _IsFade = !_IsFade;
        _T = Tween.Value(() => Alpha, alpha => Alpha = alpha, _IsFade ? SeeThrough : 1, FadeSeconds).Owner(this);
    }

    /// <summary>Goes straight on, or back, at that many units a second.</summary>
    protected void Drive(float speed, string clip, float clipSpeed)
    {
        (_IsMove, _IsRotate, _MoveSpeed) = (true, false, speed);
        FollowWithCamera();
        PlayAnim(clip, clipSpeed);
        shou.Hide();
    }

    /// <summary>Turns on the spot by that many degrees a frame, clockwise.</summary>
    protected void Pivot(float degrees, float clipSpeed, bool keepsHint = false)
    {
        (_IsMove, _IsRotate, _RotateSpeed) = (false, true, degrees);
        FollowWithCamera();
        PlayAnim(ScienceAnimName.ROTATE, clipSpeed);
        if (!keepsHint)
            shou.Hide();
    }

    private void ReturnLid()
    {
        CueLabel(false);
        gaizi.Show();
        PlayAnimBackRunSetTime(ScienceAnimName.GAIZI, speed: LidReturnSpeed);
    }

    /// <summary>Whether the end of the lid's clip shows the step's label and hides the lid.</summary>
    private void CueLabel(bool isDue)
    {
        if (LidStep == 1)
            m_AnimEvent?.SetShowOne(isDue ? 1 : 0);
        else
            m_AnimEvent?.SetShowTwo(isDue ? 1 : 0);
    }
}
