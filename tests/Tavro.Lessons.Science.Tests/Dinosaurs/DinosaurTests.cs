/*
 * Drives the dinosaur lessons through clicks, ground taps and keys, and checks what the model and
 * the screen then show. A test opens a lesson, directly or through Play, which goes on to the mode
 * with the action buttons. State reads the clip state the character is in, while OnScreen and
 * TapGround turn a point of the scene into a click. The waits belong to the sequence, because many
 * checks depend on how far a clip or a camera move has got.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

public class DinosaurTests
{
    private const string Rex = "tyrannosaurus";

    /// <summary>The pages that name a part come near it, and the next page stands back again.</summary>
    [Theory]
    [InlineData(Rex, 4)]
    [InlineData(Rex, 6)]
    [InlineData("stegosaurus", 6)]
    [InlineData("triceratops", 4)]
    public void A_page_that_names_a_part_comes_nearer_to_it(string id, int page)
    {
        // The page number counts from zero at the page Btn1 opens, so for 4 three steps lead to
        // the page before it and the next step reaches it.
        using var lesson = Lesson.Open(id).Click("Btn1").Wait(1).Next(page - 1).Wait(1);
        var far = Camera.Main!.Node.Position;

        lesson.Next().Wait(1);
        var near = Camera.Main!.Node.Position;
        // Length measures from the origin of the scene, not from the part itself, so the camera
        // must come at least 0.2 closer to the origin.
        Assert.True(near.Length() < far.Length() - 0.2f, $"{near} against {far}");

        lesson.Back().Wait(1);
        Assert.True(
            Vector3.Distance(far, Camera.Main!.Node.Position) < 0.01f,
            $"{Camera.Main!.Node.Position} against {far}"
        );
    }

    // Within 2 m it walks. A tap lands within a centimetre of the point aimed at.
    [Theory]
    [InlineData(1.2f, "walk")]
    [InlineData(1.97f, "walk")]
    [InlineData(2.03f, "run")]
    [InlineData(2.6f, "run")]
    public void A_tap_on_the_ground_sends_it_walking_when_near_and_running_when_far(float reach, string gait)
    {
        using var lesson = Play(Rex);
        var model = lesson.Node("character");
        var start = model.Position;
        // The direction (0.6, 0, -0.8) has length 1, so reach is the ground distance itself: 1.97
        // gives an offset of (1.182, 0, -1.576).
        var goal = start + new Vector3(0.6f, 0, -0.8f) * reach;

        TapGround(lesson, goal);

        Assert.Equal(gait, State(lesson));
        Assert.True(lesson.IsShown("pos"));
        lesson.WaitUntil(() => State(lesson) == "idle", 30);
        // Height is left out here and compared on its own below, so an error on the ground is not
        // mixed with one in Y.
        Assert.InRange(Vector2.Distance(new(model.Position.X, model.Position.Z), new(goal.X, goal.Z)), 0, 0.012f);
        Assert.Equal(start.Y, model.Position.Y, 0.01f);
        Assert.False(lesson.IsShown("pos"));
    }

    [Fact]
    public void An_action_stops_a_walk_and_a_sleeping_dinosaur_only_wakes()
    {
        using var lesson = Play(Rex);
        // This goal is about 1.03 m away, so a walk is under way when Btn4 is clicked.
        TapGround(lesson, lesson.Node("character").Position + new Vector3(0.5f, 0, -0.9f));

        lesson.Click("Btn4");
        Assert.Equal(("s1", false), (State(lesson), lesson.IsShown("pos")));
        lesson.Wait(2);
        Assert.Equal("s2", State(lesson));

        // Neither a second Btn4 nor a tap on the ground may move the sleeper out of s2.
        lesson.Click("Btn4").Wait(0.2f);
        Assert.Equal("s2", State(lesson));
        TapGround(lesson, lesson.Node("character").Position + new Vector3(0.3f, 0, -0.9f));
        Assert.Equal("s2", State(lesson));

        // From s2, Btn1 leads to s3 and then idle; from idle the same button gives g1, as checked
        // below.
        lesson.Click("Btn1");
        Assert.Equal("s3", State(lesson));
        lesson.Wait(2);
        Assert.Equal("idle", State(lesson));

        // The second click comes while g1 runs. The model must be idle 1.5 s after it, so the
        // click may not queue a run that lasts beyond that.
        lesson.Click("Btn1").Wait(0.5f).Click("Btn1");
        Assert.Equal("g1", State(lesson));
        lesson.Wait(1.5f);
        Assert.Equal("idle", State(lesson));
    }

    [Theory]
    [InlineData("tyrannosaurus")]
    [InlineData("triceratops")]
    [InlineData("stegosaurus")]
    public void It_dies_and_the_spawn_button_comes_only_when_it_has_fallen_and_the_actions_when_it_stands(string id)
    {
        using var lesson = Play(id);

        // The waits here and below bracket the end of the fall: it comes between 2.4 s and 2.6 s
        // after the click. The same margins are used for standing up.
        lesson.Click("Btn7").Wait(2.4f);
        Assert.Equal(("die", false, false), (State(lesson), lesson.IsShown("SpawnBtn"), lesson.IsShown("App/Btns")));
        lesson.Wait(0.2f);
        Assert.True(lesson.IsShown("SpawnBtn"));

        lesson.Click("SpawnBtn").Wait(2.4f);
        Assert.Equal(("huo", false), (State(lesson), lesson.IsShown("App/Btns")));
        lesson.Wait(0.2f);
        Assert.True(lesson.CanClick("Btn1"));
        Assert.Equal("idle", State(lesson));
    }

    [Fact]
    public void The_fact_button_tells_and_the_model_keeps_still()
    {
        using var lesson = Play(Rex);

        lesson.Click("Btn5").Wait(0.5f);

        // The model must still be idle half a second after the click, when the tip is already
        // showing.
        Assert.Equal("idle", State(lesson));
        Assert.True(lesson.IsShown("App/Btns/Btn5/Tip"));
        Assert.NotEqual("", lesson.TextOf("TipTxt"));
    }

    [Fact]
    public void A_tap_makes_it_react_only_in_the_introduction()
    {
        using var lesson = Lesson.Open(Rex).Wait(2);

        // No mode has been chosen yet, so the tap reaches the model in the introduction; any of
        // three reactions may answer it.
        lesson.ClickAt(OnScreen(lesson, lesson.Node("character/look").Position));
        Assert.Contains(State(lesson), new[] { "g1", "f1", "j1" });
        Assert.True(lesson.IsShown("click"));

        lesson.Click("Btn1").Wait(1).ClickAt(OnScreen(lesson, lesson.Node("character/look").Position));
        Assert.Equal("idle", State(lesson));
    }

    [Theory]
    [InlineData("tyrannosaurus")]
    [InlineData("triceratops")]
    [InlineData("stegosaurus")]
    public void Each_page_shows_its_layers_the_same_way_forward_and_back_and_the_last_leads_to_the_first(string id)
    {
        using var lesson = Lesson.Open(id).Wait(1).Click("Btn1").Wait(0.5f);
        string[] layers = ["len", "rou", "tian", "shiqi", "show"];
        // Gives the shown layers as one text and adds " skin" when the skinned body is enabled. A
        // page with no layer but with skin therefore reads " skin", with the leading space.
        string Look() => lesson.ShownOf(layers) + (lesson.Node("skinMesh").Get<SkinnedBody>()!.Enabled ? " skin" : "");

        Assert.False(lesson.CanClick("SwitchLBtn"));
        // The left key must be as powerless on the first page as the disabled button.
        lesson.PressKey(Key.Left).Wait(0.5f);
        Assert.StartsWith("1/", lesson.TextOf("ProgressTxt"));

        // The index in this list is the page counted from zero, which lets the way back compare
        // each page with its first showing.
        List<string> forward = [Look()];
        for (var page = 1; page < 7; page++)
        {
            lesson.Click("SwitchRBtn").Wait(0.5f);
            forward.Add(Look());
            Assert.Equal(page == 4 ? "walk" : "idle", State(lesson));
        }
        Assert.Equal(["len skin", "rou skin", "tian", "shiqi skin", " skin", "show skin", " skin"], forward);

        // The walk stands on page 6, so the first step back lands on 5.
        for (var page = 5; page >= 0; page--)
        {
            lesson.Click("SwitchLBtn").Wait(0.5f);
            Assert.Equal(forward[page], Look());
        }

        // This click and the five in the loop reach page 6 again; the one after the loop must then
        // wrap round to page 0.
        lesson.Click("SwitchRBtn").Wait(0.2f);
        for (var page = 2; page < 7; page++)
            lesson.Click("SwitchRBtn").Wait(0.2f);
        lesson.Click("SwitchRBtn").Wait(0.5f);
        Assert.Equal(("len skin", false), (Look(), lesson.CanClick("SwitchLBtn")));
    }

    [Fact]
    public void The_skin_goes_round_its_colours_and_keeps_counting_across_back()
    {
        using var lesson = Lesson.Open(Rex).Wait(1);
        var skin = lesson.Node("character/torso").FirstBelow<MeshView>()!;
        Color[] seen = [skin.Material!.Color, default, default, default];

        lesson.Click("SkinBtn");
        seen[1] = skin.Material!.Color;
        // Goes into the pages and back between two colour changes; a count that started again
        // would repeat the second colour here.
        lesson.Click("Btn1").Wait(0.5f).Click("BackBtn").Wait(0.5f).Click("SkinBtn");
        seen[2] = skin.Material!.Color;
        lesson.Click("SkinBtn");
        seen[3] = skin.Material!.Color;

        // Three different colours followed by the first one again make a cycle of exactly three.
        Assert.Equal(3, seen.Take(3).Distinct().Count());
        Assert.Equal(seen[0], seen[3]);
    }

    private static Lesson Play(string id) => Lesson.Open(id).Wait(1).Click("Btn2").Wait(1);

    private static string? State(Lesson lesson) => lesson.Node("character").Get<ClipMachine>()!.CurrentState?.Name;

    /// <summary>
    /// The var pattern matches whatever it is given, so the default branch is not reached; the
    /// pattern just names the projected point inside a single expression.
    /// </summary>
    private static Vector2 OnScreen(Lesson lesson, Vector3 point) =>
        lesson.Scene.Find<Camera>()!.ToScreen(point) is var p ? new(p.X, p.Y) : default;

    /// <summary>
    /// The short wait lets the lesson act on the click before the caller reads the state or the
    /// mark.
    /// </summary>
    private static void TapGround(Lesson lesson, Vector3 point) => lesson.ClickAt(OnScreen(lesson, point)).Wait(0.05f);
}
