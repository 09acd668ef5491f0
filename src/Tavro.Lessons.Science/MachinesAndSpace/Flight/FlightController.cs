namespace Tavro.MSIC;

/// <summary>A lesson whose second section hands an aircraft over to a joystick.</summary>
public abstract class FlightController : MachineAndSpaceCharacterBase
{
    /// <summary>How far a cruising aircraft goes in each frame in which the stick is pushed.</summary>
    private const float CruiseStep = 0.00135f;

    /// <summary>The caption of the flight.</summary>
    public UIText? txt;

    public Joystick? joy;

    protected bool _IsCanMove;

    public override void InitCharacter()
    {
        DOKill(m_Character);
        ResetPose();
        _IsCanMove = false;
        CloseUIView(UIPanelName.OperatePanel);
    }

    /// <summary>Runs in each frame in which the stick is pushed.</summary>
    public virtual void Move(Vector2 stick)
    {
        if (!_IsCanMove)
            return;
        var from = Node.Position;
        Node.Steer(stick, CruiseStep);
        Node.KeepOnStage(from, ViewingCam);
    }

    /// <summary>The stick is back at rest.</summary>
    public abstract void End();

    protected override void OnStart()
    {
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txt.Text;
        joy?.Moved.Add(Move);
        joy?.MoveEnded.Add(End);
    }

    /// <summary>Keeps a hand on the stick from turning the model as well.</summary>
    protected void HoldGesturesWhileSteering()
    {
        joy?.TouchBegan.Add(DisableSwipeAndPinch);
        joy?.TouchEnded.Add(EnableSwipeAndPinch);
    }

    protected void OpenControls(int narration, bool isStickLive)
    {
        SetSteerable(isStickLive);
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + narration);
    }

    protected void SetSteerable(bool isSteerable)
    {
        _IsCanMove = isSteerable;
        joy?.Interactable = isSteerable;
    }
}
