/*
 * Checks the helper methods that lesson code builds on: clips, materials, tweens, texts, pointer
 * events and the joystick. The clip helpers are static on CharacterBase and run here against a
 * single clip made in the constructor. The others are called inside Probe, a nested UIBase, which
 * either asserts on its own or writes to the Log it is handed. Time moves only when a test
 * advances the scene, so the expected positions can be worked out by hand.
 */
namespace Tavro.Core.Tests;

public class ToolkitTests : BusScene
{
    private readonly ClipPlayer _player;
    private readonly ClipState _slide;

    public ToolkitTests()
    {
        _player = Add<ClipPlayer>("model");
        var clip = new Clip("slide", 2) { FrameRate = 6.25f };
        // The keys take x from 1 at time 0 to 3 at time 2, so x is the clip time plus 1. At 6.25
        // frames a second the two seconds make 12.5 frames, which GetAnimFrames reports as 12.
        clip.Tracks.Add(
            new Track(ClipProperty.Find(_player.Node, "position.x")!, new ClipKey(0, 1), new ClipKey(2, 3))
        );
        _slide = _player.Add(clip);
    }

    /// <summary>
    /// Both negative times stand for the end, but the helpers stop just short of the length of 2:
    /// at 1.99 when the time is set and at 1.999 when the clip is played. Other times are taken as
    /// they are.
    /// </summary>
    [Theory]
    [InlineData(-1, 1.99f, 1.999f)]
    [InlineData(-1.5f, 1.99f, 1.999f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    public void Minus_one_is_the_end_of_a_clip(float time, float whenSet, float whenPlayed)
    {
        CharacterBase.SetAnimTime(_player, "slide", time);
        Assert.Equal(whenSet, _slide.Time, 1e-5f);
        CharacterBase.PlayAnimSetTime(_player, "slide", time);
        Assert.Equal(whenPlayed, _slide.Time, 1e-5f);
    }

    [Fact]
    public void Playing_again_only_changes_the_speed_and_a_reset_poses_the_first_frame()
    {
        CharacterBase.PlayAnim(_player, "slide");
        Scene.Advance(1);
        // The clip is at 1 and must not rewind. Another second at half speed brings it to 1.5, so
        // x is 2.5; a restart would give 1.5.
        CharacterBase.PlayAnim(_player, "slide", 0.5f);
        Scene.Advance(1);
        Assert.Equal(2.5f, _player.Node.Position.X, 0.03f);

        CharacterBase.ResetAllAnim(_player);
        // Time runs on after the reset to show that the clip has really stopped and holds its
        // first frame, where x is 1.
        Scene.Advance(1);
        Assert.Equal(
            (1, false, 12),
            (_player.Node.Position.X, _player.IsAnyPlaying, CharacterBase.GetAnimFrames(_player, "slide"))
        );
    }

    [Fact]
    public void Using_an_absent_clip_is_a_miss_and_asking_is_not()
    {
        // Asking for a length and stopping are harmless with an unknown clip, giving 0 or nothing.
        // Playing and resetting record a miss, and resetting does so even without a player.
        Assert.Equal(0, CharacterBase.GetAnimLength(_player, "asked"));
        CharacterBase.StopAnim(_player, "stopped");
        CharacterBase.PlayAnim(_player, "played");
        CharacterBase.ResetAnim(null, "reset");

        Assert.Equal(["played", "reset"], Scene.Misses.All.Select(miss => miss.Name));
    }

    [Fact]
    public void Colours_reach_the_own_or_the_shared_material() => Add<Probe>("panel").CheckMaterials();

    [Fact]
    public void Tweens_wait_for_their_delay_and_are_counted_when_killed() => Add<Probe>("panel").CheckTweens();

    [Fact]
    public void Texts_ignore_what_is_empty_and_are_typed_with_their_tags_whole() => Add<Probe>("panel").CheckTexts();

    [Fact]
    public void Listeners_find_their_node_by_name_and_give_it_a_control()
    {
        var canvas = SceneObject.CreateUI("Canvas").Add<UICanvas>();
        Add<UIImage>("Go", canvas.Node);
        // "Go" has only an image, so the helpers must add what makes it clickable. Both handlers
        // for pressing are kept and run in order, ahead of the click although that was registered
        // first.
        canvas.SceneObject.Add<Probe>().ListenTo("Go", Log);
        Scene.Update();

        Press(Screen.Size / 2);

        Assert.Equal(["down", "down again", "click"], Log);
    }

    [Fact]
    public void A_stick_reports_a_direction_once_and_then_in_every_frame()
    {
        var canvas = SceneObject.CreateUI("Canvas").Add<UICanvas>();
        Add<Joystick>("Stick", canvas.Node);
        canvas.SceneObject.Add<Probe>().Steer("Stick", Log);
        Scene.Update();

        Input.Feed.KeyDown(Key.Up);
        Scene.Advance(0.5f);

        // Distinct folds the repeated "up" entries, one for each frame, and shows that the turn
        // was reported before them. "left" is also listened for and must stay out.
        Assert.Equal(["turned up", "up"], Log.Distinct());
        Assert.Single(Log, "turned up");
        Assert.True(Log.Count > 10);
    }

    /// <summary>The toolkits are for subclasses, so their checks run inside one.</summary>
    private sealed class Probe : UIBase
    {
        public void CheckMaterials()
        {
            var shared = new Material();
            // All three views start with the same material in both slots, so a colour that leaks
            // into another slot or view is noticed.
            MeshView NewView() => new SceneObject("view").Add(new MeshView { Materials = [shared, shared] });
            var (one, two, three) = (NewView(), NewView(), NewView());

            SetMaterialColor(one, 255, 0, 0, 255);
            SetSharedMaterialColor(two, Color.Blue);
            SetSharedMaterialColor(three, 51);
            Assert.Equal(
                (Color.Red, Color.White, Color.Blue),
                (one.Material.Color, one.Materials[1].Color, two.Material.Color)
            );
            // Neither red nor blue has reached the shared material. Only the alpha set through the
            // third view has, as 51 / 255 = 0.2.
            Assert.Equal(Color.White with { A = 0.2f }, shared.Color);

            var paint = new Material();
            // Given a list, the helper skips the null and paints only the first slot of the view.
            // Given a single view, it fills both slots.
            SetMaterials([one, null], paint);
            SetMaterials(two, paint);
            Assert.Equal([true, false, true, true], one.Materials.Concat(two.Materials).Select(each => each == paint));
        }

        public void CheckTweens()
        {
            Assert.Null(DOMove(null, Vector3.One));
            DOLocalMoveX(4, 1, 0.5f);
            DOScale(2, 5);
            // After 0.4 seconds the move is still in its delay, so x has not changed.
            Scene.Advance(0.4f);
            Assert.Equal(0, Node.Position.X);

            // Killing with completion counts both tweens, the waiting one too, and jumps them to
            // their ends, 4 and 2. The second kill finds none left and returns 0.
            Assert.Equal(2, DOKill(isComplete: true));
            Assert.Equal((4, 2, 0), (Node.Position.X, Node.LocalScale.Y, DOKill()));
        }

        public void CheckTexts()
        {
            var label = SceneObject.CreateUI("label").Add<UIText>();
            string[] texts = ["a", "b", "c"];
            // An index of -1 means the last text, and one past the end falls back to the first. An
            // empty text is ignored, so "a" stays.
            Assert.Equal("c", SetText(label, texts, -1)!.Text);
            Assert.Equal("a", SetText(label, texts, 7)!.Text);
            Assert.Equal("a", SetText(label, "")!.Text);
            Assert.Equal(Vector3.One, SetTextDOScale(label.Node, label, texts, 5)!.LocalScale);

            // Four letters in one second make 1.2 letters after 0.3 seconds, and the one just
            // begun is shown, so two are visible. Tags take no time, and an open one is closed in
            // the partial text so that it stays valid markup.
            SetTextDOText(label, "a<b>bc</b>d", 1);
            Scene.Advance(0.3f);
            Assert.Equal("a<b>b</b>", label.Text);
            Scene.Advance(1);
            Assert.Equal("a<b>bc</b>d", label.Text);
        }

        public void ListenTo(string name, List<string> log)
        {
            AddBtnClickEvent(name, () => log.Add("click"));
            AddPointerDownEvent(name, _ => log.Add("down"));
            AddPointerDownEvent(name, _ => log.Add("down again"));
        }

        public void Steer(string name, List<string> log)
        {
            AddJoystickDownUpEvent(name, () => log.Add("turned up"));
            AddJoystickPressUpEvent(name, () => log.Add("up"));
            AddJoystickPressLeftEvent(name, () => log.Add("left"));
        }
    }
}
