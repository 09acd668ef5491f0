/*
 * Checks the ready-made scripts that are dropped onto models, buttons, labels and magnets. The
 * constructor sets up a canvas, a lesson whose camera looks at the origin from z = -5, and a
 * controller named "heard" that logs the ids the scripts send. An object left at the origin
 * therefore lies under Middle, where Press aims. Results are read from the Log or from the pose
 * and speed of the objects.
 */
namespace Tavro.Core.Tests;

public class DropInTests : BusScene
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly SceneNode _model;
    private readonly UICanvas _canvas;

    public DropInTests()
    {
        _canvas = SceneObject.CreateUI("Canvas").Add<UICanvas>();
        _model = StartLesson();
        AddController("heard", 6043, 6044, 6045, 6048, 6049);
    }

    [Theory]
    [InlineData(typeof(ClickModel), false, "heard 6043 cube")]
    [InlineData(typeof(ClickModel), true, null)]
    [InlineData(typeof(ClickModel2), true, null)]
    [InlineData(typeof(ClickModelCanOverUI), true, "heard 6043 cube")]
    [InlineData(typeof(MouseCheck), false, "heard 6048 cube")]
    [InlineData(typeof(MouseCheck), true, null)]
    public void A_click_on_a_model_is_reported_unless_UI_covers_it(Type type, bool covered, string? heard)
    {
        var script = Cube("cube").Add((PressableModel)Activator.CreateInstance(type)!);
        Add<UIImage>("cover", _canvas.Node).Enabled = covered;
        Scene.Update();

        Press(Middle);
        script.DisableClick();
        Press(Middle);

        // SingleOrDefault gives null for an empty log and throws on two entries, so it also proves
        // that the press after DisableClick went unheard.
        Assert.Equal(heard, Log.SingleOrDefault());
    }

    [Fact]
    public void A_release_is_reported_wherever_it_happens()
    {
        Cube("cube").Add(new MouseCheck { trigger = MouseEventEnum.Up });
        // The press hits the cube, but the release is in a corner of the screen, away from it.
        Press(Middle, up: Vector2.One);
        Assert.Equal(["heard 6049 cube"], Log);
    }

    [Fact]
    public void A_trigger_names_its_visitor()
    {
        Cube("zone").Add(new TriggerCheck { trigger = TriggerEnum.Both });
        var visitor = Cube("visitor");
        Scene.Advance(0.1f);
        // Both cubes are 1 wide and start at the origin, so they overlap at first; a shift of 5
        // ends the contact.
        visitor.Node.PositionX(5);
        Scene.Advance(0.1f);

        Assert.Equal(["heard 6044 visitor", "heard 6045 visitor"], Log);
    }

    [Fact]
    public void Quick_presses_never_change_a_button_s_size()
    {
        var button = Add<UIImage>("button", _canvas.Node)
            .SceneObject.Add(new BtnClickHandler { hasClickEffect = true });
        Scene.Update();
        Press(Middle);
        Assert.NotEqual(Vector3.One, button.Node.LocalScale);
        // This press arrives while the button is still off its size. Taking that moment's scale as
        // the one to return to would leave the button changed for good.
        Press(Middle);
        Scene.Advance(1);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
    }

    [Fact]
    public void An_event_can_be_passed_to_what_lies_beneath()
    {
        UIImage[] pile =
        [
            Add<UIImage>("bottom", _canvas.Node),
            Add<UIImage>("middle", _canvas.Node),
            Add<UIImage>("top", _canvas.Node),
        ];
        var pointer = new PointerEvent(PointerKinds.Click, Middle) { Target = pile[2].SceneObject };

        UITool.PermeateEvent<UIImage>(pointer, (image, _) => Log.Add(image.Name));
        UITool.PermeateEvent<UIImage>(pointer, (image, _) => Log.Add(image.Name), isAll: true);

        // The first call stops at the nearest image below the target, and the second goes on to
        // the bottom. The target itself is left out of both.
        Assert.Equal(["middle", "middle", "bottom"], Log);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(70)]
    [InlineData(180)]
    [InlineData(250)]
    public void A_sign_turns_to_the_viewer_in_one_frame(float yaw)
    {
        var sign = Add<ProjectLookAtCamera>("sign").Node.SetEulerAnglesY(yaw)!;
        Scene.Update();
        Assert.True(sign.Forward.Approximately(-Vector3.UnitZ));
        Assert.True(EngineTool.IsLookAtCamera(sign, out _));
    }

    /// <summary>
    /// The label keeps 0.9 when the model shrinks to nothing and reaches only 1.5 at double size,
    /// while the lamp goes from 0 through 1 to 6. The anchor at the origin projects to the middle
    /// of the screen.
    /// </summary>
    [Theory]
    [InlineData(1, 0.9f, 1)]
    [InlineData(2, 1.5f, 6)]
    [InlineData(0, 0.9f, 0)]
    public void Labels_and_lights_follow_the_scale_of_the_model(float scale, float labelScale, float intensity)
    {
        var label = Node("label", _canvas.Node).UIRect()!;
        new SceneObject("anchor").Add(new UIFollow { uiRect = label });
        var lamp = Add<Light>("lamp");
        lamp.SceneObject.Add<LightIntensityScale>();

        _model.LocalScale(scale);
        Scene.Advance(0.1f);

        Assert.Equal((Middle, labelScale, intensity), (label.Position.XY, label.LocalScale.X, lamp.Intensity));
    }

    /// <summary>
    /// Model, camera and follower share one point, so each direction and distance between them is
    /// zero, and normalising or dividing by it would give NaN.
    /// </summary>
    [Fact]
    public void Followers_at_no_distance_keep_a_sound_pose()
    {
        var eye = Camera.Main!.Node;
        _model.Position = eye.Position;
        SceneMgr.Instance!.CheckARCallBack(true, Camera.Main);
        var label = Node("label", _canvas.Node).UIRect()!;
        var thing = new SceneObject("thing", eye);
        thing.Add(new SimpleFollow { target = eye });
        thing.Add(new AroundTargetRotate { target = eye, angle = Vector3.Zero });
        thing.Add(new UIFollow { uiRect = label });
        thing.Add<LookAtCamera>();

        Scene.Advance(0.1f);

        // NaN or infinity in any of the four vectors survives the sum and the length, so one check
        // covers them all.
        Assert.True(
            float.IsFinite((thing.Node.Position + thing.Node.Forward + label.Position + label.LocalScale).Length())
        );
    }

    /// <summary>
    /// A positive force points away from the fixed magnet. Linear gives 1/0.8 = 1.25 and
    /// logarithmic e^-0.5 = 0.6065, here as a pull. Very close by, the force stops at 2, and at no
    /// distance, where there is no direction, it is 0.
    /// </summary>
    [Theory]
    [InlineData(PolarityType.North, AttenuationType.Linear, 0.8f, 1.25f)]
    [InlineData(PolarityType.North, AttenuationType.Cubic, 0.001f, 2)]
    [InlineData(PolarityType.Neutral, AttenuationType.Logarithmic, 0.5f, -0.6065f)]
    [InlineData(PolarityType.South, AttenuationType.Square, 0, 0)]
    public void A_north_pole_pushes_its_like_and_pulls_the_rest(
        PolarityType pole,
        AttenuationType law,
        float distance,
        float force
    )
    {
        Cube("fixed").Add(new SimulationMagnet { polarityType = PolarityType.North, attenuationType = law });
        var free = Cube("free");
        free.Node.PositionX(distance);
        free.Add(new SimulationMagnet { polarityType = pole });
        var body = free.Add(new Body { Falls = false });

        // A frame need not contain a physics step, so this waits for the first one that acts and
        // stops there, before more steps add to the speed. The row without force uses up its ten
        // frames.
        for (var frame = 0; frame < 10 && body.Velocity == Vector3.Zero; frame++)
            Scene.Update();

        Assert.Equal(force, body.Velocity.X / Clock.PhysicsStep, 0.01f);
    }

    /// <summary>
    /// Being triggers, the cubes are noticed by rays and visitors but do not push each other apart
    /// when they overlap, which would disturb the magnets.
    /// </summary>
    private static SceneObject Cube(string name) =>
        new SceneObject(name).Add(new Collider { Size = Vector3.One, IsTrigger = true }).SceneObject;
}
