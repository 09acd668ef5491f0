namespace Tavro.MSIC;

/// <summary>
/// The fire-crow's aiming panel: a stick moves the reticle over the field, kept off the screen's edges and its lowest
/// 350 units, and the fire button sends the crow at what lies under it. Its caption is the section caption of the
/// panels it derives from.
/// </summary>
public class FlyingCrowOperatePanel : ScienceCaptionPanel
{
    /// <summary>How far the reticle moves for each frame that the stick is deflected all the way.</summary>
    public const float StickStep = 5.5f;
    public const float EdgeMargin = 50;
    public const float LowestAim = 350;

    private UIRect? _Pos;
    private Joystick? _Joystick;
    private UIButton? _Btn;
    private Vector3 _OriginalPos;
    private FlyingCrowController? _Controller;

    /// <summary>Where the reticle is, on the screen.</summary>
    public Vector2 Aim => _Pos?.Offset ?? Vector2.Zero;

    public override void OpenPanel(params object[] args)
    {
        OpenPanelBase(args);
        _Joystick?.Interactable = true;
        _Btn?.Interactable = true;
        Recentre();
        _Pos.Show();
        FadeCaption(TextData?.AppStrArr, 0);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    /// <summary>The stick moves the reticle; it stays within the screen's margins and above its lowest part.</summary>
    public void Move(Vector2 stick)
    {
        if (_Pos is null)
            return;
        var to = _Pos.Offset + StickStep * stick;
        _Pos.Offset = new Vector2(
            Math.Clamp(to.X, EdgeMargin, Screen.Width - EdgeMargin),
            Math.Clamp(to.Y, LowestAim, Screen.Height - EdgeMargin)
        );
    }

    /// <summary>Fired: the controls off, the reticle gone, and the caption telling whether it was on the straw.</summary>
    public void Fire()
    {
        _Btn?.Interactable = false;
        _Joystick?.Interactable = false;
        _Pos.Hide();
        Recentre();
        var hit = _Controller?.IsAim ?? false;
        FadeCaption(TextData?.AppStrArr, hit ? 1 : 2);
        PlayUIEffectMusic(ProConst.AUDIO_APP + (hit ? 1 : 2));
        SendMsg(ScienceCharacterEvent.RBtnDownHandle);
    }

    protected override void OnFirstFrame()
    {
        _Pos = GetAssignChild("Circle") as UIRect;
        _Joystick = GetAssignChildT<Joystick>("Joystick");
        _Btn = GetAssignChildT<UIButton>("Btn");
        _Controller = SceneObject.Scene.Find<FlyingCrowController>(activeOnly: false);
        _Joystick?.Moved.Add(Move);
        _Btn?.Clicked.Add(Fire);
        base.OnFirstFrame();
    }

    private void Recentre()
    {
        _OriginalPos = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
        _Pos?.Offset = new Vector2(_OriginalPos.X, _OriginalPos.Y);
    }
}
