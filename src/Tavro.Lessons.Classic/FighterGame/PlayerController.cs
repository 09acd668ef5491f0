using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>
/// The learner's hands on the fighter: the joystick, or the tilt of the device, steers and turns it; a slide along the
/// strip at the bottom left speeds it up or slows it down; the buttons fire and change the view.
/// </summary>
public class PlayerController : ScriptComponent, IImmediateGui
{
    private const string JoystickName = "moveC";

    /// <summary>The controls are applied; the pause takes them away.</summary>
    [RunState]
    public bool Active = true;

    /// <summary>Passed to the aircraft's flight.</summary>
    public bool SimpleControl = true;

    /// <summary>Steers by the tilt of the device instead of the joystick.</summary>
    public bool Acceleration;

    public float AccelerationSensitivity = 5;

    /// <summary>Shows two buttons of its own: a change of view and a new start.</summary>
    public bool ShowHowto;

    [MayBeUnset]
    public GuiSkin? skin;

    /// <summary>The camera button, and its resting and pressed looks for each of the two views.</summary>
    [MayBeUnset]
    public UIButton? ebtn;
    public Sprite[] statePrites = [];

    [RunState]
    public bool state;

    [RunState]
    public float directVelBack;

    private FlightControl? flight;
    private FlightView? View;
    private Joystick? controller;
    private TouchStrip? sliceTouch;

    public FlightControl? Flight => flight;

    public void fire() => flight?.Weapons?.LaunchWeapon();

    public void switchCamera()
    {
        if (View is null)
            return;
        View.SwitchCamera();
        var wasOn = state;
        state = !state;
        var (normal, pressed) = wasOn ? (statePrites.At(0), statePrites.At(1)) : (statePrites.At(2), statePrites.At(3));
        if (ebtn?.SceneObject.Get<UIImage>() is { } face)
            face.Sprite = normal;
        ebtn?.PressedSprite = pressed;
    }

    public void hidestateImg() { }

    public void OnImmediateGui(ImmediateGui gui)
    {
        if (!ShowHowto)
            return;
        if (skin is not null)
            gui.Skin = skin;
        if (gui.DrawButton(new Rect(20, 200, 200, 40), "切换视角"))
            View?.SwitchCamera();
        if (gui.DrawButton(new Rect(20, 250, 200, 40), "重新开始"))
            Scene.System<ShellRequests>().Pending = ShellRequest.Refresh;
    }

    protected override void OnFirstFrame()
    {
        flight = Get<FlightControl>();
        View = Scene.Find<FlightView>();
        controller = Array.Find([.. Scene.FindAll<Joystick>()], stick => stick.Name == JoystickName);
        sliceTouch = new TouchStrip(new Rect(0, 0, (int)(Screen.Width / 2f), 50));
        if (flight is not null)
            directVelBack = flight.DirectVelocity;
        Scene.Find<ImmediateGui>(activeOnly: false)?.Join(this);
    }

    protected override void OnDestroyed() => Scene.Find<ImmediateGui>(activeOnly: false)?.Leave(this);

    protected override void OnEveryFrame()
    {
        if (flight is null || !Active)
            return;
        flight.SimpleControl = SimpleControl;
        if (Acceleration)
        {
            var tilt = MotionSensors.Acceleration;
            (flight.LockX, flight.LockY, flight.LockZ) = (false, false, true);
            flight.Steer(
                new Vector2(tilt.X * AccelerationSensitivity, AccelerationSensitivity * (tilt.Y + 0.3f) * 0.5f)
            );
            flight.Yaw += tilt.X * AccelerationSensitivity * Clock.Delta * flight.YawSpeed;
        }
        else
        {
            var stick = controller?.Value ?? Vector2.Zero;
            (flight.LockX, flight.LockY, flight.LockZ) = (true, false, true);
            flight.Steer(
                new Vector2(stick.X * AccelerationSensitivity * 0.7f, -stick.Y * AccelerationSensitivity * 0.7f)
            );
            flight.Yaw += Clock.Delta * stick.X * AccelerationSensitivity * 0.3f * flight.YawSpeed;
        }
        if (Input.WasPressed(Key.C))
            switchCamera();
        if (Input.WasPressed(Key.R))
            flight.Weapons?.SwitchWeapon();
        sliceTouch?.ReadDrag(true);
        flight.SpeedUp(sliceTouch?.SlideValue.X ?? 0);
    }
}
