/*
 * Follows the breath through the respiratory tract lesson, from the locked first second to the
 * result page and both ways of repeating. CanDrag tells when the breath may be taken, and the
 * tests wait on it before dragging. The drop starts a long run of clips and narration, so the
 * result page is awaited for up to 60 s. Leaving early is tested too, since the lesson shows its
 * place and hint after a delay.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>The role of the respiratory tract: a breath dragged to the nose is followed down, then a result page.</summary>
public class RespiratoryTractTests
{
    private static RoleOfRespiratoryTractApp App(Lesson lesson) => lesson.Get<RoleOfRespiratoryTractApp>("Character");

    /// <summary>
    /// The button and the drag item are switched separately, and the breath can be taken only when
    /// both are on.
    /// </summary>
    private static bool CanDrag(Lesson lesson) =>
        lesson.Get<UIButton>("airButtons/air").Interactable && App(lesson).dragItem!.Enabled;

    [Fact]
    public void The_breath_at_the_nose_is_followed_down_and_the_closing_narration_brings_the_result_page()
    {
        using var lesson = Lesson.Open("role-of-the-respiratory-tract").Click("AppBtn");
        lesson.WaitUntil(() => lesson.IsPlaying("caozuo1"), 3);
        // For the first second the breath cannot be taken, and its place is not there yet.
        lesson.Wait(0.5f);
        Assert.False(CanDrag(lesson) || lesson.IsShown("places/air"));
        lesson.Wait(0.6f);
        // Now 1.1 s have passed since caozuo1 was seen playing, just over the locked second.
        Assert.True(CanDrag(lesson) && lesson.IsShown("places/air") && lesson.IsShown("AppPage/hand"));
        lesson.WaitUntil(() => lesson.IsShown("repeatBtn"), 10);
        Assert.True(lesson.IsPlaying("caozuo2"));

        lesson.Drag("airButtons/air", "places/air").Wait(0.6f);
        Assert.False(lesson.IsShown("AppPage/hand") || App(lesson).dragItem!.SceneObject.ActiveInScene);
        Assert.False(lesson.Get<VirtualizationObject>("places/air").Enabled);
        lesson.WaitUntil(() => lesson.IsShown("proceduralImg"), 60);
        var names = lesson.Clips.Names.ToList();
        // The lower bound of 0 rejects -1 for a missing app_ok, and the upper bound demands that
        // it comes before caozuo3; if caozuo3 were missing, the upper bound would be -2 and the
        // check would fail.
        Assert.InRange(names.IndexOf("app_ok"), 0, names.IndexOf("caozuo3") - 1);
        Assert.Contains("App1", lesson.Sounds.Narrated);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Close_leaves_the_repeat_button_and_again_starts_afresh_with_the_task()
    {
        using var lesson = Lesson.Open("role-of-the-respiratory-tract").EnterApp();
        lesson.WaitUntil(() => CanDrag(lesson), 5).Drag("airButtons/air", "places/air");
        lesson.WaitUntil(() => lesson.IsShown("proceduralImg"), 60);
        lesson.Click("proceduralImg/BackButton").Wait(0.1f);
        Assert.Equal((false, true), (lesson.IsShown("proceduralImg"), lesson.IsShown("repeatBtn")));

        // Emptied so that the last sound read below can only come from the repeat.
        lesson.Sounds.Clear();
        lesson.Click("repeatBtn").Wait(0.1f);
        Assert.Equal(("narration App0", false), (lesson.Sounds[^1].ToString(), lesson.IsWon));
        Assert.False(CanDrag(lesson) || lesson.IsShown("places/air") || lesson.IsShown("repeatBtn"));
        lesson.WaitUntil(() => CanDrag(lesson), 5).Drag("airButtons/air", "places/air");
        lesson.WaitUntil(() => lesson.IsShown("proceduralImg"), 60);
        // The result page has its own repeat button, which must reset the lesson just as the one
        // left after closing does.
        lesson.Click("proceduralImg/RepeatButton").Wait(0.1f);
        Assert.False(lesson.IsShown("proceduralImg") || lesson.IsShown("repeatBtn") || lesson.IsWon);
    }

    [Fact]
    public void Leaving_within_the_first_second_brings_no_place_or_hint_over_the_concept()
    {
        using var lesson = Lesson.Open("role-of-the-respiratory-tract").EnterApp().Wait(0.3f);
        // Waits until 1.8 s after entry, past the one-second delay, so that a step still pending
        // from the app would have shown itself.
        lesson.Click("ConceptBtn").Wait(1.5f);
        Assert.False(lesson.IsShown("AppPage/hand") || lesson.IsShown("places/air"));
    }
}
