/*
 * Checks how SceneMgr starts, pauses and ends a lesson when the host application calls it. The
 * constructor sets up a camera, the hooks, the interface, a panel and a character, and each test
 * then adds the manager itself, after any settings it must find. From there the tests call the
 * hooks as the host would and read Log for the order in which panel and character appear. SceneMgr
 * also keeps static state, which the last test shows being reset when the scene closes.
 */
using Tavro.Shell;

namespace Tavro.Core.Tests;

public class SceneMgrTests : BusScene
{
    private readonly Camera _camera;
    private readonly ARInterface _hooks;
    private readonly LibCommonUIBase _link;

    public SceneMgrTests()
    {
        _camera = Add<Camera>("Main Camera");
        _hooks = Add<ARInterface>("AR");
        _link = Add<CommonUISceneInterface>("Interface");
        AddPanel("MainPanel");
        // The character listens to 6009 and 6010 so that the messages the manager sends about the
        // current step show up in Log.
        _hooks.mainShowModel = AddController("Character", 6009, 6010).SceneObject;
    }

    [Theory]
    [InlineData(false, ModeType.PC)]
    [InlineData(true, ModeType.AndroidTV)]
    public void Without_a_camera_for_AR_the_lesson_shows_at_once(bool onTelevision, ModeType mode)
    {
        _link.onTelevision = onTelevision;
        var manager = Add<SceneMgr>("SceneMgr");
        Assert.False(_camera.IsLive);

        // The check reports success but brings no camera, so the manager falls back to the main
        // one, which was off until now, and opens the lesson without waiting for a placement.
        _hooks.notifyARCheckReuslt(true, null);

        Assert.Equal((mode, !onTelevision, false), (manager.ModeType, manager.IsHasApp, manager.IsARMode));
        Assert.Same(_camera, Camera.Main);
        Assert.Equal(["open MainPanel", "show Character"], Log);
    }

    [Fact]
    public void In_AR_the_lesson_waits_to_be_placed()
    {
        var manager = Add<SceneMgr>("SceneMgr");
        manager.onPlacedCallBack.Add(() => Log.Add("placed"));
        var eye = Add<Camera>("AR Camera");

        _hooks.notifyARCheckReuslt(true, eye);
        // With an AR camera the lesson stays closed until notifyOnPlaced. The placed callbacks
        // then run before the panel opens and the character is shown.
        Assert.Empty(Log);
        _hooks.notifyOnPlaced();

        Assert.Equal((ModeType.Plane_AR, eye), (manager.ModeType, manager.CurrentCam));
        Assert.Equal(["placed", "open MainPanel", "show Character"], Log);
    }

    [Fact]
    public void A_lost_picture_silences_the_lesson_until_it_is_found()
    {
        var canvas = SceneObject.CreateUI("Canvas").Add<UICanvas>();
        var audio = Add<AudioMgr>("Audio");
        var picture = _hooks.mainShowModel!.Add<ImageTargetController>();
        Add<PictureManager>("SceneMgr").InitImageTarget();
        audio.PlayUIEffectMusic(new Sound("Title", 5));
        var narration = audio.UIEffectAudio!;
        // A second of play moves the narration on, so the Time of 0 after the picture is found
        // proves that it starts over and does not resume.
        Scene.Advance(1);

        picture.Lost.Raise();
        Assert.Equal((false, false, 0), (canvas.Enabled, narration.IsPlaying, narration.Volume));
        picture.Found.Raise();
        Assert.Equal((true, true, 1, 0), (canvas.Enabled, narration.IsPlaying, narration.Volume, narration.Time));
    }

    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(2, 3, "maskPlane_TypeII")]
    public void The_chosen_ground_plane_grows_to_its_size(int index, float scale, string shown)
    {
        // The plane has a scale of 3 from the start, and that is the size it must come back to.
        // Index 2 shows only the third kind at scale 3, while index 0 shrinks the plane to 0 and
        // shows none.
        var plane = Node("MaskPlane").LocalScale(3)!;
        SceneNode[] kinds =
        [
            Node("maskPlane_Pure", plane),
            Node("maskPlane_TypeI", plane),
            Node("maskPlane_TypeII", plane),
        ];
        _link.onTelevision = true;
        Add<SceneMgr>("SceneMgr");

        _link.clickSwitchPlane(index);
        Scene.Advance(0.5f);

        Assert.Equal(
            (scale, shown),
            (plane.LocalScale.X, string.Concat(kinds.Where(kind => kind.SceneObject.Active).Select(kind => kind.Name)))
        );
    }

    [Fact]
    public void The_App_stops_swiping_and_closing_forgets_the_lesson()
    {
        // With the camera at z -2 the manager reports 4, so the figure must not be read as a plain
        // distance. Closing the scene sets it back to 1.
        _camera.Node.PositionZ(-2);
        var manager = Add<SceneMgr>("SceneMgr");
        manager.ResCurStepEqualsApp(true);
        manager.ResCurStepEqualsApp(false);
        SceneMgr.AddMatchItem("cell");
        // This listener is never unregistered by the test. Leftovers can be empty only because
        // closing a scene with a SceneMgr clears the events as well.
        EventCenter.RegisterEvent(EventMsgEnum.PackFinish, () => { });
        Assert.Equal(["Character 6010", "Character 6009"], Log);
        Assert.Equal(4, SceneMgr.DistanceFromCharacterToCamera);

        Scene.Dispose();

        Assert.Equal((false, 1), (SceneMgr.IsContainMatchItem("cell"), SceneMgr.DistanceFromCharacterToCamera));
        Assert.Empty(Scene.Leftovers);
    }

    private sealed class PictureManager : SceneMgr
    {
        /// <summary>
        /// The flag is set in the constructor so that it already holds when OnAwake subscribes to
        /// the found and lost events.
        /// </summary>
        public PictureManager() => m_IsUseImageTarget = true;

        protected override void OnAwake() => addTargetFoundAndLostEvent(ImageTargetController);
    }
}
