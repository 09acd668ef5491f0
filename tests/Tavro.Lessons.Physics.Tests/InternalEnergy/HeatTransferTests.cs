/*
 * Follows the choice between two heating demonstrations, L1 and L2, made from a box that the
 * select button opens. The first choice of a visit plays a full clip (shui or huo), later ones a
 * short clip (shuichi or huopen), and select stays hidden until the demonstration is over. Leaving
 * the App ends the visit, so the next choice plays in full again. The remaining tests check what
 * each step shows or puts away, and that labels keep clear of their neighbours.
 */
namespace Tavro.Lessons.Physics.Tests;

public class HeatTransferTests
{
    private const string Id = "heat-transfer";

    /// <summary>
    /// Needs the box shut, since it clicks select to open it. After a demonstration the box is
    /// already open, so the tests then click the choice directly.
    /// </summary>
    private static Lesson Choose(Lesson lesson, string choice) =>
        lesson.Click("select").Wait(0.5f).Click(choice).Wait(0.1f);

    [Fact]
    public void The_first_demonstration_of_a_visit_plays_in_full_and_a_later_one_in_short()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        lesson.Clips.Clear();

        Choose(lesson, "L2");
        Assert.Equal("huo ×0.8", lesson.Clips[^1].ToString());
        Assert.False(lesson.IsShown("select"));
        // The return of select marks the end of the demonstration; the next choice has to wait for
        // it.
        lesson.WaitUntil(() => lesson.IsShown("select"), 8);
        Assert.True(lesson.IsPlaying("dong"));

        // The box stays open under its button, with the choice made marked and the other offered.
        Assert.False(lesson.Get<UIButton>("L2").Interactable);
        lesson.Click("L1").Wait(0.1f);
        Assert.Equal("shuichi ×0.8", lesson.Clips[^1].ToString());
        lesson.WaitUntil(() => lesson.IsShown("select"), 5).Click("L2").Wait(0.1f);
        Assert.Equal("huopen ×0.8", lesson.Clips[^1].ToString());
    }

    [Fact]
    public void Coming_back_to_the_app_starts_a_fresh_visit_with_both_choices_open()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        // Left 1 s into the demonstration, so the new visit must also clear a run that was never
        // finished.
        Choose(lesson, "L1").Wait(1);

        lesson.Click("ConceptBtn").Wait(0.6f).Click("AppBtn").Wait(0.7f);
        Assert.True(lesson.IsShown("select"));
        Assert.True(lesson.Get<UIButton>("L1").Interactable && lesson.Get<UIButton>("L2").Interactable);
        // The choice is enabled but out of reach, because the box is shut on a new visit.
        Assert.False(lesson.CanClick("L1"));
        lesson.Clips.Clear();

        Choose(lesson, "L1");
        // The full clip, though L1 was chosen before: the earlier visit no longer counts.
        Assert.Equal("shui ×0.8", lesson.Clips[^1].ToString());
        Assert.False(lesson.IsShown("qianzi"));
    }

    [Fact]
    public void The_energy_step_hides_the_apparatus_and_the_next_step_brings_it_back()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1);

        // ShownOf names only what is shown, so this single name also proves the other five hidden.
        Assert.Equal("nengliang", lesson.ShownOf("nengliang", "fireplace", "pot", "qianzi", "warmHand", "canvas"));
        Assert.False(lesson.IsPlaying("normal"));

        lesson.Next().Wait(0.6f);
        Assert.Equal(
            "fireplace pot qianzi warmHand canvas",
            lesson.ShownOf("nengliang", "fireplace", "pot", "qianzi", "warmHand", "canvas")
        );
        lesson.Next().Wait(0.1f);
        Assert.True(lesson.IsShown("xijie") && !lesson.IsShown("canvas"));
        Assert.True(lesson.IsPlaying("normal"));
    }

    [Fact]
    public void Back_from_both_demonstrations_leaves_no_lamp_sparks_or_rays_behind()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        // Both demonstrations are used, the second cut off after 2 s, so that lamp and fire each
        // have something to leave behind.
        Choose(lesson, "L1").WaitUntil(() => lesson.IsShown("select"), 8).Click("L2").Wait(2);

        // The rod's step, then the three ways, which light no lamp and show no sparks until the fire is chosen again.
        foreach (var _ in (int[])[3, 2])
        {
            // The 3 s give anything still pending from the App time to light up before the check.
            lesson.Back().Wait(3);
            Assert.Equal("", lesson.ShownOf("potLamp/flame", "embers", "select"));
        }

        // The energy step puts the whole fire away, its rays with it.
        lesson.Back().Wait(3);
        Assert.Equal("Concept 1", lesson.Steps!.Place);
        Assert.Equal("nengliang", lesson.ShownOf("nengliang", "fireplace", "rays", "pot"));
    }

    [Fact]
    public void The_long_label_of_the_demonstration_button_keeps_clear_of_its_chevron()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        var label = UIHits.ScreenArea((UIRect)lesson.Node("select/Text"));
        var chevron = UIHits.ScreenArea((UIRect)lesson.Node("select/Chevron"));
        // An empty intersection means that the two screen areas do not overlap at all.
        Assert.True(label.Intersect(chevron).IsEmpty, $"the label {label} runs into the chevron {chevron}");
    }

    [Fact]
    public void In_the_exercise_the_conduction_name_stands_beside_the_gauze_clear_of_the_lit_lamp()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.5f);
        Choose(lesson, "L1").Wait(3);
        Assert.True(lesson.IsShown("potLamp/flame"));
        // The name's left edge must lie beyond the lamp's right edge, checked while the flame is
        // lit.
        Assert.True(lesson.BoxOf("conduction").Min.X > lesson.BoxOf("potLamp").Max.X, "the name lies over the lamp");
    }
}
