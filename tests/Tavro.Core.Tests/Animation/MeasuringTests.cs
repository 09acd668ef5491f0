/*
 * Checks the measuring marks (bars, rings, numbers, labels and lines) and the group that grows and
 * hides them. Marks are made as children of the group, which is started by hand through OnStart
 * and then told to show or hide through PlayAnim; 0.4 s is enough for either to finish. TurnSpy is
 * the group under test, with its outgoing message caught so that the requested turn can be read.
 */
namespace Tavro.Core.Tests;

public sealed class MeasuringTests : IDisposable
{
    private readonly Scene _scene = new();
    private readonly SceneNode _eye = new SceneObject("eye") { Tag = Camera.MainTag }
        .Add<Camera>()
        .Node;
    private readonly TurnSpy _group = new SceneObject("group").Add<TurnSpy>();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Marks_that_are_reset_before_they_were_ever_shown_still_grow_to_their_authored_size()
    {
        // The group is off while its marks are added and reset, so the authored sizes must be
        // remembered from marks that have never been active.
        _group.SceneObject.Active = false;
        var bar = Mark(
            new RectMesh
            {
                width = 0.1f,
                length = 2,
                widthAlign = RectMesh.PivotAlign.Left,
                lengthAlign = RectMesh.PivotAlign.Left,
            }
        );
        var ring = Mark(
            new RingMesh
            {
                segment = 3,
                ringRadius = 1,
                angleEnd = 90,
            }
        );
        var (number, label, line) = (
            Mark(new TxtMesh { num = 2.5f }),
            Mark(new InvariantTxtMesh()),
            Mark(new ImaginaryLine())
        );
        _scene.Start();
        _group.OnStart();
        _group.SceneObject.Active = true;
        Assert.Equal((0, "", 0, false), Shown());

        _group.PlayAnim(true);
        _scene.Advance(0.4f);
        Assert.Equal((2, "2.50米", 1, true), Shown());
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(0.1f, 0, 2)), bar.Get<MeshView>()!.Mesh!.Bounds);
        // Three segments over 90° step by 30°, and sin 30° on a radius of 1 is 0.5.
        Assert.Equal(0.5f, ring.Get<MeshView>()!.Mesh!.Positions[3].Z, 1e-5f);

        _group.PlayAnim(false);
        _scene.Advance(0.4f);
        Assert.Equal((0, "", 0, false), Shown());

        (float, string, float, bool) Shown() =>
            (bar.Length, number.Get<Text3D>()!.Text, label.Node.LocalScale.X, line.SceneObject.Active);
    }

    [Fact]
    public void A_watching_group_shows_only_while_the_view_is_good()
    {
        var bar = Mark(new RectMesh { length = 2 });
        (_group.isCalAngle, _group.isRotateCharacter) = (true, false);
        _scene.Start();
        _group.OnStart();
        _group.PlayAnim(true);
        // The view is good from the front or the back: 170° is 10° off the back and -30° is 30°
        // off the front, while 100° and 60° are 80° and 60° off the nearer one.
        foreach (var (yaw, length) in ((float, float)[])[(100, 0), (170, 2), (60, 0), (-30, 2)])
        {
            _eye.LocalAngles = new Vector3(20, yaw, 0);
            _scene.Advance(0.4f);
            Assert.Equal(length, bar.Length);
        }
    }

    /// <summary>
    /// The turn leads to the nearer of front and back: 60 - 60 = 0, but 110 + 70 = 180, since going
    /// back to 0 would take 110. At 30° the view is good enough and no turn is asked for.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, -60)]
    [InlineData(-60, 60)]
    [InlineData(110, 70)]
    public void A_group_seen_from_the_side_asks_for_the_shorter_turn(float yaw, float turn)
    {
        _scene.Start();
        _group.Node.LocalAngles = new Vector3(0, yaw, 0);
        _group.PlayAnim(true);
        Assert.Equal(turn, _group.Turn, 0.01f);
    }

    private T Mark<T>(T mark)
        where T : Component => new SceneObject("mark", _group.Node).Add(mark);

    private sealed class TurnSpy : MeshAnim
    {
        public float Turn { get; private set; }

        /// <summary>
        /// The cast makes the test fail if the group sends a null or anything but a MsgFloat.
        /// </summary>
        protected override void SendMsg(MsgBase? msg) => Turn = ((MsgFloat)msg!).Value;
    }
}
