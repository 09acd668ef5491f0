/*
 * Tests the table-driven character bases, which map each step of a lesson to an object or a clip.
 * Open builds a small lesson from text around the given character entry, the tests move through it
 * with arrows and tabs, and Shown reads back which objects are visible. One test uses
 * ListeningAddOn to record the order of the hooks instead.
 */
using Tavro.App;
using Tavro.Testing;

namespace Tavro.Subject.Tests;

public class CommonCharacterTests
{
    /// <summary>
    /// The character argument is pasted in as YAML, and introduce sets how many introduction steps
    /// there are. Only i0 starts active, so any other object that shows was switched on by the
    /// character under test.
    /// </summary>
    private static Lesson Open(string character, string introduce = "[One]") =>
        Lesson.OpenText(
            $$$"""
            title: Steps
            extends: biology
            texts:
              titleSeconds: 3
              introduce: {{{introduce}}}
              concept: [{text: First, seconds: 5}, Second]
              app: [Try]
            character: {{{character}}}
            model:
              - {name: i0, Sphere: 0.1}
              - {for: {n: [i1, c0, c1, app]}, name: $n, Sphere: 0.1, active: false}
            clips: {a0: {length: 12}, b0: {length: 3}, b1: {length: 1}}
            panels: [{use: operate-panel, controls: [{use: power-pair}]}]
            """
        );

    /// <summary>
    /// Waits a second for the step to settle, then gives the visible names in this fixed order,
    /// joined by spaces; a single name therefore also proves that the others are hidden.
    /// </summary>
    private static string Shown(Lesson lesson) => lesson.Wait(1).ShownOf("i0", "i1", "c0", "c1", "OperatePanel");

    [Theory]
    [InlineData("BiologyCommonCharacterBase")]
    [InlineData("PhysicsCommonCharacterBase")]
    [InlineData("GeographyCommonCharacterBase")]
    [InlineData("ScienceCommonCharacterBase")]
    public void Each_step_shows_its_own_object_and_the_App_its_controls(string type)
    {
        using var lesson = Open(
            $"{{{type}: {{introduce: {{obj: i0}}, concept: [{{obj: c0}}, {{obj: c1}}], hasOperatePanel: true}}}}"
        );

        // With one introduction step and two concept steps, three presses of Next lead to c0, c1
        // and then the App, where only the panel is left.
        Assert.Equal("c0", Shown(lesson.Next()));
        Assert.Equal("c1", Shown(lesson.Next()));
        Assert.Equal("OperatePanel", Shown(lesson.Next()));
        Assert.Equal("c0", Shown(lesson.Click("ConceptBtn")));
        Assert.Equal("i0", Shown(lesson.Back()));
        Assert.Equal("i0", Shown(lesson.Click("AppBtn").Click("IntroduceBtn")));
    }

    [Theory]
    [InlineData("BiologyCommonCharacterBase", true)]
    [InlineData("GeographyCommonCharacterBase", true)]
    [InlineData("GeographyCommonCharacterBase", false)]
    public void A_lesson_with_a_flare_layer_draws_flares(string type, bool flares)
    {
        // The flag is spelled out because C# would format a bool as True or False.
        using var lesson = Open(
            $"{{{type}: {{introduce: {{obj: i0}}, hasFlareLayer: {(flares ? "true" : "false")}}}}}"
        );

        // Inactive overlays count too, so the false case proves that none was created at all.
        Assert.Equal(flares, lesson.Wait(1).Scene.FindAll<FlareOverlay>(activeOnly: false).Any());
    }

    [Fact]
    public void Geography_has_an_object_for_each_step_of_its_introduction()
    {
        using var lesson = Open(
            "{GeographyCommonCharacterBase: {introduce: [{obj: i0}, {obj: i1}], concept: [{obj: c0}]}}",
            "[One, Two]"
        );

        Assert.Equal("i1", Shown(lesson.Next()));
        // Next goes on to the concept and Back returns to the last introduction step, i1, not to
        // the first.
        Assert.Equal("i1", Shown(lesson.Next().Back()));
    }

    [Fact]
    public void A_step_that_the_table_lacks_is_a_miss_and_no_error()
    {
        using var lesson = Open("{BiologyCommonCharacterBase: {concept: [{obj: c0}]}}");

        // The lesson text has two concept steps but the table only one, so the second Next asks
        // for index 1, which is the step named in the message.
        var failure = Assert.Throws<LessonFailure>(() => lesson.Next(2));

        Assert.Contains("missing data \"step 1\"", failure.Message);
    }

    [Fact]
    public void A_science_add_on_hears_the_reset_before_every_step()
    {
        using var lesson = Open(
            "{ScienceCommonCharacterBase: {hasConcept: true, concept: [{obj: c0}, {obj: c1}]}, ListeningAddOn: {}}"
        );

        lesson.Next(2).EnterApp().Click("IntroduceBtn");

        // Opening calls Open alone, without Init or Introduce. After that Init comes before each
        // step's handler, while Complete follows App directly.
        Assert.Equal(
            "Open Init Concept0 Init Concept1 Init App Complete Init Introduce",
            string.Join(" ", lesson.Get<ListeningAddOn>("Character").Heard)
        );
    }

    [Fact]
    public void Step_clips_last_as_long_as_their_narration()
    {
        using var lesson = Open(
            "{BiologyAnimCommonCharacterBase: {introduce: {extraLength: 0.6}, concept: [{extraLength: 1}, {}]}}",
            "[{text: One, seconds: 8}]"
        );
        var clips = lesson.Get<ClipPlayer>("character");

        Assert.Equal(0.75f, clips["a0"]!.Speed, 0.001f);
        lesson.Next();
        // The clip b0 lasts 3 s and its narration 5 s; with the extra second it must fill 6 s, so
        // its speed is 3 / 6 = 0.5.
        Assert.Equal((0.5f, true), (clips["b0"]!.Speed, lesson.IsPlaying("b0")));
    }

    /// <summary>
    /// Overrides the hooks without calling the base, so Heard holds just the calls, in the order
    /// they came.
    /// </summary>
    public sealed class ListeningAddOn : ScienceCommonCharacterController
    {
        public List<string> Heard { get; } = [];

        public override void Init() => Heard.Add("Init");

        public override void Open() => Heard.Add("Open");

        public override void ClickIntroduce() => Heard.Add("Introduce");

        public override void ClickConcept(int progress) => Heard.Add($"Concept{progress}");

        public override void ClickApp() => Heard.Add("App");

        public override void Complete() => Heard.Add("Complete");
    }
}
