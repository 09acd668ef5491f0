/*
 * Checks the shared behaviour of two lesson patterns, two-part Apps with a label wave and narrated
 * clips, on tiny lessons written as text here. Each text names a fixture class under its character
 * key, and that fixture adds only what its base controller asks for. The tests then click, wait
 * and page through the lesson, so what they see comes from the base controllers and the shared
 * templates. Names in the texts and the fixtures' fields must stay in step.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class LessonPatternTests
{
    /// <summary>
    /// The loops write out names: n makes the spheres anim1, anim2, app1 and app2, and i makes the
    /// choice boxes t1 and t2. TwoPartFixture has fields of the same names.
    /// </summary>
    private const string TwoParts = """
        title: Two parts
        extends: maths
        main: {hasAppSteps: true}
        view: {span: 1}
        texts: {introduce: [Hello], concept: [Look], app: [First, Second]}
        character: {TwoPartFixture: {app: null}}
        model: [{for: {n: [anim1, anim2, app1, app2]}, name: $n, Sphere: 0.1}]
        panels:
          - {use: operate-panel, name: OperatePanelI, controls: [{for: {i: 1..2}, use: choice-box, name: t$i, label: Option $i}]}
          - {use: operate-panel, name: OperatePanelII, controls: [{use: choice-box, name: other, label: Other}]}
        """;

    /// <summary>
    /// The 6 seconds on the concept text set how long its clip must last; the clip test waits on
    /// either side of that figure.
    /// </summary>
    private const string Narrated = """
        title: Narrated
        extends: maths-clips
        texts: {introduce: [Hello], concept: [{text: Look, seconds: 6}], app: [Try]}
        character: {NarratedFixture: {}}
        steps: [{points: {A: [0, 0]}}, {points: {B: [0, 0]}}]
        app: {points: {C: [0, 0]}}
        scrub: {length: 1}
        controls: [{use: choice-box, label: Option}]
        """;

    [Fact]
    public void The_wave_passes_from_label_to_label_until_an_option_is_clicked()
    {
        using var lesson = Lesson.OpenText(TwoParts).Click("AppBtn");
        float Size(string option) => lesson.Node($"{option}/Txt").LocalScale.X;

        // Catches the wave while t1 is swollen and t2 still rests at 1, which shows that the
        // labels swell in turn.
        lesson.WaitUntil(() => Size("t1") > 1.1f, 3);
        Assert.Equal(1, Size("t2"));
        lesson.WaitUntil(() => Size("t2") > 1.05f, 3).Click("t2").Wait(0.1f);

        Assert.Equal((1f, 1f), (Size("t1"), Size("t2")));
        Assert.Equal(lesson.Get<MIIIToggle>("t2").onColor, lesson.Get<UIText>("t2/Txt").Color);
    }

    [Fact]
    public void Each_part_of_the_App_shows_only_its_own_model_and_controls()
    {
        using var lesson = Lesson.OpenText(TwoParts).EnterApp();
        // Names come out in the order of this array, so one string tells both what is shown and
        // what is hidden.
        string Active() => string.Join(" ", new[] { "anim2", "app1", "app2", "t1", "other" }.Where(lesson.IsShown));

        Assert.Equal("app1 t1", Active());
        lesson.Next().Wait(1);
        Assert.Equal("app2 other", Active());
        lesson.Back().Wait(1);
        Assert.Equal("app1 t1", Active());
        // Going back from the first part leaves the App for the last concept display.
        lesson.Back().Wait(1);
        Assert.Equal("anim2", Active());
    }

    [Fact]
    public void A_narrated_clip_lasts_as_long_as_its_narration_at_full_size()
    {
        // At 5 s the 6 s narration still runs; 2 s more takes it past the end.
        using var lesson = Lesson.OpenText(Narrated).Click("AppBtn").Click("ConceptBtn").Wait(5);

        Assert.True(lesson.IsPlaying("anim2"));
        Assert.Equal(Vector3.One, lesson.Node("character").LocalScale);
        Assert.False(lesson.Wait(2).IsPlaying("anim2"));
    }
}

/// <summary>The least lesson with a two-part App and a label wave.</summary>
public sealed class TwoPartFixture : TwoPartAppController
{
    public SceneObject? anim1,
        anim2;
    public MIIIToggle? t1,
        t2;

    protected override SceneObject?[] Displays => [anim1, anim2];

    protected override TwoStateToggle?[] WaveOptions => [t1, t2];

    protected override void OnStart()
    {
        base.OnStart();
        // Clicking t2 ends the wave, and the test expects both labels back at size 1.
        t2?.onBtnClick.Add(Kill);
    }

    protected override void AppPart(int part) { }
}

/// <summary>The least lesson with narrated clips.</summary>
public sealed class NarratedFixture() : NarratedClipController(clips: 2)
{
    protected override void App() { }
}
