namespace Tavro.Core;

// When the label shows, and how it has the model turned.
public partial class TagItem
{
    private const float AlmostShown = 0.9f;
    private const float AlmostHidden = 0.01f;

    /// <summary>A direction that dips by no more than this rounding noise is level.</summary>
    private const float Level = 1e-6f;

    public TagHideStrategy tagHideStrategy = TagHideStrategy.AlwaysShow;

    /// <summary>When shown, the label asks the lesson controller to turn the model.</summary>
    public bool isRotateCharacter;

    /// <summary>Under <c>OnChangeAngleHide</c>: show where the plain rule hides.</summary>
    public bool isReversal;

    /// <summary>Under <c>OnOppositeDirHide</c>: turn the model even when the target already shows its front.</summary>
    public bool isAlwaysRotate;

    /// <summary>Under <c>OnDirDownHide</c>: ignore which way the target faces.</summary>
    public bool isAlwaysShow;
    public float hideTimeFactor = 5;
    public float showTimeFactor = 3;

    /// <summary>The limit of the two angle strategies, in degrees.</summary>
    public float showAngle = 30;

    /// <summary>The label's lifetime under <c>OnTimeOutHide</c>.</summary>
    public float showTime = 3;

    /// <summary>The limit of <c>OnOverDistanceHide</c>: a squared distance.</summary>
    public float cameraDistance = 100;

    /// <summary>Added to the turn asked of the model.</summary>
    public float offsetAngle;

    private float _Timer;
    private Bearing _bearing;

    private bool IsSeenFromBehind => _bearing.IsSeenFromBehind;

    /// <summary>Degrees by which the target looks past the camera.</summary>
    private float AngleFromFront => 180 - _bearing.Angle;

    private Vector3 TargetForward => _Target?.Forward ?? Vector3.Zero;

    public void CalAngle()
    {
        if (_Cam.Exists() && _Target.Exists())
            _bearing = Bearing.Of(_Target, _Cam);
    }

    /// <summary>Asks the lesson controller for the turn that brings the target into view.</summary>
    public void CalRotate()
    {
        if (!LocateTarget() || !isRotateCharacter)
            return;
        CalAngle();
        if (tagHideStrategy == TagHideStrategy.OnDirDownHide)
            TurnUpright();
        else if (WantedTurn() is { } turn)
            SendFloatMsg(CommonCharacterEvent.RotateCharacter, turn);
    }

    public void AlwaysShow()
    {
        ShowTagItem();
        if (targets.Length > 1 && IsSeenFromBehind)
            CalTarget();
    }

    public void OnOppositeDirHide() => Fade(!IsSeenFromBehind);

    public void OnOppositeDirChangeAlpha() => _CG.Alpha = IsSeenFromBehind ? _bearing.Angle / 90 : 1;

    public void OnChangeAngleHide() =>
        Fade(
            isReversal
                ? IsSeenFromBehind || AngleFromFront >= showAngle
                : !IsSeenFromBehind && AngleFromFront <= showAngle
        );

    public void AlwaysShowAndOnChangeAngleHide() => Fade(AngleFromFront <= showAngle || _bearing.Angle <= showAngle);

    public void OnDirDownHide() => Fade(TargetForward.Y >= -Level && (isAlwaysShow || !IsSeenFromBehind));

    public void OnOverDistanceHide() => Fade(SquaredCameraDistance(_Target) < cameraDistance);

    public void OnTimeOutHide()
    {
        ShowTagItem();
        _Timer -= Clock.Delta;
        if (_Timer > 0)
            return;
        _Timer = showTime;
        SetActive(false);
    }

    /// <summary>One frame of fading in.</summary>
    public void ShowTagItem()
    {
        var alpha = Maths.Mix(_CG.Alpha, 1, Clock.Delta * showTimeFactor);
        _CG.Alpha = alpha > AlmostShown ? 1 : alpha;
    }

    /// <summary>One frame of fading out.</summary>
    public void HideTagItem()
    {
        var alpha = Maths.Mix(_CG.Alpha, 0, Clock.Delta * hideTimeFactor);
        _CG.Alpha = alpha < AlmostHidden ? 0 : alpha;
    }

    private void Fade(bool shown)
    {
        if (shown)
            ShowTagItem();
        else
            HideTagItem();
    }

    private void ApplyStrategy()
    {
        // csharpier-ignore
        switch (tagHideStrategy)
        {
            case TagHideStrategy.AlwaysShow: AlwaysShow(); break;
            case TagHideStrategy.OnOppositeDirHide: OnOppositeDirHide(); break;
            case TagHideStrategy.OnOppositeDirChangeAlpha: OnOppositeDirChangeAlpha(); break;
            case TagHideStrategy.OnChangeAngleHide: OnChangeAngleHide(); break;
            case TagHideStrategy.AlwaysShowAndOnChangeAngleHide: AlwaysShowAndOnChangeAngleHide(); break;
            case TagHideStrategy.OnDirDownHide: OnDirDownHide(); break;
            case TagHideStrategy.OnOverDistanceHide: OnOverDistanceHide(); break;
            case TagHideStrategy.OnTimeOutHide: OnTimeOutHide(); break;
        }
    }

    private float? WantedTurn()
    {
        var (toFront, toBack) = (_bearing.TurnToFace(offsetAngle), _bearing.TurnAway(offsetAngle));
        return tagHideStrategy switch
        {
            TagHideStrategy.OnOppositeDirHide => isAlwaysRotate || IsSeenFromBehind ? toFront : null,
            TagHideStrategy.OnChangeAngleHide when isReversal => !IsSeenFromBehind && showAngle > AngleFromFront
                ? toBack
                : null,
            TagHideStrategy.OnChangeAngleHide => IsSeenFromBehind || showAngle < AngleFromFront ? toFront : null,
            TagHideStrategy.AlwaysShowAndOnChangeAngleHide when IsSeenFromBehind => _bearing.Angle > showAngle
                ? toBack
                : null,
            TagHideStrategy.AlwaysShowAndOnChangeAngleHide => _bearing.LookAt < 0 && showAngle < AngleFromFront
                ? toFront
                : null,
            _ => toFront,
        };
    }

    /// <summary>Has the model tipped over when the target points down, and turned round when it points away.</summary>
    private void TurnUpright()
    {
        var sideView = EngineTool.Direction(TargetForward.SetX(0));
        var turnsRound = !isAlwaysShow && IsSeenFromBehind;
        var turn = turnsRound ? _bearing.TurnToFace() : 0;
        if (sideView.Y < -Level)
            SendV2Msg(
                CommonCharacterEvent.ReversalCharacter,
                new Vector2(sideView.AngleTo(-Vector3.UnitY) - 180, turn)
            );
        else if (turnsRound)
            SendFloatMsg(CommonCharacterEvent.RotateCharacter, turn);
    }
}
