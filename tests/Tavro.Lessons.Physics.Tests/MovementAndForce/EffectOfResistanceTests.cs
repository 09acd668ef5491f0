/*
 * Plays the effect-of-resistance lesson as a pupil would and checks the laying of towel and cloth,
 * the car's runs, the lab report and the concept steps. Tests open their own lesson, act through
 * clicks or by calling the controller's event handlers directly, and let time pass with waits.
 * Choose and Roll both return once "btn" is shown again, so they can be chained: first the
 * surface, then the run. The lesson's recorded messages and clips then tell what happened and in
 * which order.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class EffectOfResistanceTests
{
    private const string Id = "effect-of-resistance";

    private static Lesson InApp() => Lesson.Open(Id).EnterApp().Wait(0.6f);

    /// <summary>Chooses a cloth in the drawer and waits until the buttons come back.</summary>
    private static Lesson Choose(Lesson lesson, string option)
    {
        // A scale under 0.5 means the drawer is shut; an open one is not clicked again, so the
        // option stays within reach.
        if (lesson.Node("xuan/BG").LocalScale.X < 0.5f)
            lesson.Click("xuan").Wait(0.5f);
        lesson.Click(option).Wait(0.05f);
        // Both the drawer and the roll button must be gone just after the choice; otherwise the
        // wait below would end at once on a button that had never left.
        Assert.Equal("", lesson.ShownOf("xuan", "btn"));
        return lesson.WaitUntil(() => lesson.IsShown("btn"), 5);
    }

    /// <summary>
    /// The 0.05 s lets the click hide "btn" before the wait looks for it; without it the wait could
    /// end before the car has rolled.
    /// </summary>
    private static Lesson Roll(Lesson lesson) =>
        lesson.Click("btn").Wait(0.05f).WaitUntil(() => lesson.IsShown("btn"), 12);

    [Fact]
    public void Rolling_on_all_three_surfaces_fills_the_report_the_smoother_the_further()
    {
        using var lesson = InApp();
        var stops = new List<float>();

        Choose(lesson, "L1");
        Roll(lesson);
        stops.Add(lesson.Node("car").LocalPosition.X);
        Assert.StartsWith("On the towel", lesson.Tip);

        Choose(lesson, "L2");
        Roll(lesson);
        stops.Add(lesson.Node("car").LocalPosition.X);
        Assert.StartsWith("On the cotton", lesson.Tip);

        // L2 is a toggle: pressed while the cotton lies there, it takes it off, which leaves the
        // bare board for the third run.
        Choose(lesson, "L2");
        Roll(lesson);
        stops.Add(lesson.Node("car").LocalPosition.X);
        Assert.StartsWith("On the bare board", lesson.Tip);

        // One row per run, in the order rolled: 0 towel, 1 cotton, 2 bare board.
        Assert.Equal([0, 1, 2], lesson.Messages.ValuesOf<int>(CommonUIEvent.LabReport));
        Assert.True(stops[0] < stops[1] && stops[1] < stops[2], string.Join(" ", stops));
        Assert.Equal([0.1f, 0.22f, 0.38f], stops.Select(x => MathF.Round(x, 3)));
        Assert.True(lesson.IsWon);
        // The filled report ends with what the three runs show together.
        lesson.Click("Report").Wait(1);
        Assert.True(lesson.Shows("With no resistance at all it would never stop"));
    }

    [Fact]
    public void Laying_the_cloth_on_the_towel_takes_the_towel_off_first_and_the_buttons_wait_for_both()
    {
        using var lesson = InApp();
        Choose(lesson, "L1");
        // Laid holds the towel first and the cotton second.
        Assert.Equal((true, false), lesson.Get<TheEffectOfResistanceController>("Character").Laid);
        // Forgets the clip that laid the towel, so the names below start from the click on L2.
        lesson.Clips.Clear();

        // After 0.9 s only the towel's removal has started; by 1.2 s the cotton's laying has
        // followed it, and the buttons stay hidden until that ends too.
        lesson.Click("L2").Wait(0.9f);
        Assert.Equal("maojinshou", string.Join(" ", lesson.Clips.Names));
        Assert.False(lesson.IsShown("btn"));
        lesson.Wait(0.3f);
        Assert.Equal("maojinshou mianbufang", string.Join(" ", lesson.Clips.Names));
        Assert.False(lesson.IsShown("btn"));
        lesson.WaitUntil(() => lesson.IsShown("btn"), 2);
        Assert.True(lesson.IsShown("cloth") && !lesson.IsShown("towel"));
        Assert.Equal((false, true), lesson.Get<TheEffectOfResistanceController>("Character").Laid);

        lesson.Clips.Clear();
        lesson.Click("btn").Wait(0.1f);
        Assert.Equal("mianbu ×0.45", lesson.Clips.ToString());
    }

    [Theory]
    [InlineData(0, "maojin", 2.1f)]
    [InlineData(1, "mianbu", 2.6f)]
    [InlineData(2, "muban", 3.65f)]
    public void Each_run_opens_its_tip_and_reports_its_row_at_its_second(int surface, string run, float second)
    {
        using var lesson = InApp();
        // Calling the handler directly starts a run on any surface without laying a cloth first.
        lesson
            .Get<TheEffectOfResistanceController>("Character")
            .MsicIIIEvent(new MsgInt((ushort)CommonCharacterEvent.MsicIII, surface));
        lesson.Wait(0.02f);
        Assert.Equal($"{run} ×0.45", lesson.Clips.Of(run).Single().ToString());

        // The cue is a second of the clip, which runs at 0.45.
        lesson.Wait(second / 0.45f - 0.1f);
        // For the towel, 2.1 / 0.45 is about 4.67 s. The waits add up to about 4.59 s here, with
        // no report yet, and to about 4.74 s after the next one, when the row must be in.
        Assert.Empty(lesson.Messages.ValuesOf<int>(CommonUIEvent.LabReport));
        lesson.Wait(0.15f);
        Assert.Equal([surface], lesson.Messages.ValuesOf<int>(CommonUIEvent.LabReport));
        Assert.True(lesson.IsShown("TipPanel"));
    }

    [Fact]
    public void A_choice_while_a_cloth_is_laid_stops_the_wait_and_only_the_new_one_offers_the_buttons()
    {
        using var lesson = InApp();
        lesson.Click("xuan").Wait(0.5f).Click("L1").Wait(0.3f);

        // The panel hides its buttons on each choice, so the second choice comes as the panel would send it.
        lesson
            .Get<TheEffectOfResistanceController>("Character")
            .MsicIEvent(new MsgBool((ushort)CommonCharacterEvent.MsicI, false));
        // This is 1.1 s after the first choice but only 0.8 s after the second, so buttons shown
        // here would come from the wait that should have been stopped.
        lesson.Wait(0.8f);
        Assert.False(lesson.IsShown("btn"));
        lesson.Wait(0.3f);
        Assert.True(lesson.IsShown("btn"));
    }

    [Fact]
    public void Back_from_the_app_resets_it_and_shows_the_last_concept_step()
    {
        using var lesson = InApp();
        Choose(lesson, "L1");

        lesson.Back().Wait(0.7f);

        Assert.False(lesson.IsShown("OperatePanel") || lesson.IsShown("towel"));
        Assert.True(lesson.IsShown("heiban") && lesson.IsPlaying("step5"));
        // Takes the latest start of the clip, as it may have been played more than once.
        Assert.Equal(1.2f, lesson.Clips.Of("step5")[^1].Speed);
    }

    [Fact]
    public void The_first_concept_step_names_the_parts_after_its_clip()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0);
        Assert.False(lesson.IsShown("TagPanel"));
        // About 5.4 s: two seconds of a clip running at 0.37.
        lesson.Wait(2 / 0.37f);
        Assert.True(lesson.IsShown("TagPanel"));

        lesson.Next().Wait(0.2f);
        Assert.False(lesson.IsShown("TagPanel"));
        Assert.True(lesson.IsShown("heiban"));
        Assert.Equal(0.25f, lesson.Clips.Of("step2")[^1].Speed);
    }
}
