/*
 * Charges an electroscope, then joins it to a second one with a rubber rod and a metal rod, and
 * checks that charge crosses by the metal alone. Charging runs by itself when the App opens, and
 * the rods can be dragged only after it, so the App tests wait for Charged first. The drag and
 * replace groups take turns on screen with character. The concept test follows a loop of clips by
 * the order in which they were started.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class CognitiveCurrentTests
{
    private const string Id = "electric-current";

    // The rubbing and the touching run 3 s each at 0.35: the rods are offered 17 s into the App.
    private const float Charged = 18;

    [Fact]
    public void Joining_the_charged_electroscope_by_both_rods_wins_and_only_the_metal_carries_charge()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.False(lesson.IsShown("drag"));
        lesson.Wait(Charged);
        Assert.Equal("drag replace", lesson.ShownOf("drag", "replace", "character"));

        lesson.Drag("drag/Xiangjiaobang", "replace/Xiangjiaobang").Wait(2);
        // One rod is not enough to win, and the rubber one has its result shown while no charge
        // appears at C.
        Assert.False(lesson.IsWon);
        Assert.Equal((true, false), (lesson.IsShown("rubberResult"), lesson.IsShown("chargeC")));
        lesson.Drag("drag/jinshubang", "replace/jinshubang").Wait(3);

        Assert.True(lesson.IsWon);
        Assert.Equal("character", lesson.ShownOf("drag", "replace", "character"));
        Assert.True(lesson.IsShown("metalResult") && lesson.IsShown("chargeC"));
        // The charge is shared: A's leaves close a little as C's open to the same angle.
        Assert.Equal(14, lesson.Node("scopeC/leafL").LocalAngles.Z, 0.5f);
        Assert.Equal(14, lesson.Node("scopeA/leafL").LocalAngles.Z, 0.5f);
    }

    [Theory]
    [InlineData("Xiangjiaobang", "congAppFirst")]
    [InlineData("jinshubang", "congAppSecond")]
    [InlineData("other", null)]
    public void Each_rod_placed_plays_its_own_result(string part, string? clip)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(Charged);
        // The charging clips are dropped first, so the list holds only what FinishDrag starts.
        lesson.Clips.Clear();

        // Called directly, without a drag, so that a name belonging to neither rod can be tried;
        // it must start no clip. The metal rod also plays its result without the rubber one before
        // it.
        lesson.Get<CognitiveCurrentController>("Character").FinishDrag(part);
        lesson.Wait(0.1f);

        Assert.Equal(clip is null ? [] : [clip], lesson.Clips.Names);
    }

    [Fact]
    public void The_last_concept_step_loops_the_moving_charges_until_another_clip_starts()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(4).Wait(12);
        // Clips before the first _Cogn40-90 are skipped, and the next eight are one full round:
        // four steps, each followed by its own movement clip.
        Assert.Equal(
            [
                "_Cogn40-90",
                "_huanMove",
                "_Cogn40-91",
                "_huanMove1",
                "_Cogn40-92",
                "_huanMove2",
                "_Cogn40-93",
                "_huanMove3",
            ],
            lesson.Clips.Names.SkipWhile(name => name != "_Cogn40-90").Take(8)
        );
        // With the list emptied, a _huanMove found later must have been started after going back.
        lesson.Clips.Clear();

        // Back to step 3 plays nothing of its own: the loop goes on.
        lesson.Back().Wait(3);
        Assert.Contains("_huanMove", lesson.Clips.Names);
        Assert.True(lesson.IsShown("arrows"));
    }

    [Fact]
    public void Right_during_the_App_starts_the_charging_again_with_both_rods_home()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(Charged);
        // One rod is placed before the restart, so there is something to undo: its result must be
        // gone when the rods are offered again.
        lesson.Drag("drag/Xiangjiaobang", "replace/Xiangjiaobang").Wait(2);

        lesson.Click("RefreshBtn").Wait(1);

        Assert.Equal("character", lesson.ShownOf("drag", "replace", "character"));
        lesson.Wait(Charged);
        Assert.Equal("drag replace", lesson.ShownOf("drag", "replace", "character"));
        Assert.False(lesson.IsShown("rubberAcross"));
    }
}
