/*
 * Drives the fossil dig as a learner would and checks it by what is heard, what is shown and two
 * fields of the controller, clickCount and curName. Each test opens its own lesson with Open, digs
 * with Tap and compares the knocks with the strokes given. The waits matter as much as the taps,
 * because a tap that lands while a stroke is still running is not counted.
 */
namespace Tavro.Lessons.Biology.Tests.Heredity;

/// <summary>Fossils in the rock layers: each tap on a dig site runs its clip on by one stroke, one knock a stroke.</summary>
public class FossilDigTests
{
    private const string Stegosaurus = "jianlong_gujia";
    private const string Triceratops = "sanjiaolong_model";
    private const string Tyrannosaurus = "shiroulong_model_3";

    private static Biology_dicenghuashiController App(Lesson lesson) =>
        lesson.Get<Biology_dicenghuashiController>("Character");

    private static Lesson Open() => Lesson.Open("fossils-in-strata").EnterApp().WaitFor(Stegosaurus);

    /// <summary>Taps the site and waits until its clip rests at its next pause, or has ended after the last stroke.</summary>
    private static Lesson Tap(Lesson lesson, string site, int taps)
    {
        // The first tap of a call gets 2 seconds and the later ones half a second each. Shortening
        // these waits could let a tap fall inside a running stroke, where it is lost and the knock
        // count comes out short.
        for (var i = 0; i < taps; i++)
            lesson.Click(site).Wait(i == 0 ? 2 : 0.5f);
        return lesson;
    }

    private static int Knocks(Lesson lesson) => lesson.Sounds.Of("stoneHit").Length;

    [Fact]
    public void Three_sites_dug_out_finish_with_the_dialog()
    {
        using var lesson = Open();
        Assert.True(lesson.IsShown("app/hint"));
        Tap(lesson, Triceratops, 8).Wait(3);
        Assert.False(lesson.IsShown("app/hint") || lesson.IsShown(Triceratops));
        Assert.True(lesson.IsShown($"found-{Triceratops}"));
        Tap(lesson, Stegosaurus, 7).Wait(3.5f);
        Assert.False(lesson.IsWon || lesson.IsShown("completeDig"));
        Tap(lesson, Tyrannosaurus, 6).Wait(3.5f);
        Assert.True(lesson.IsWon && lesson.IsShown("completeDig"));
        // Every stroke gives one knock, so the three sites add up to 8 + 7 + 6 = 21.
        Assert.Equal(21, Knocks(lesson));

        lesson.Click("completeDig/resetBtn").Wait(0.2f);
        Assert.Equal((0, false), (App(lesson).clickCount, lesson.IsWon));
        Assert.True(lesson.IsShown(Triceratops) && lesson.IsShown("app/hint"));
        Assert.False(lesson.IsShown($"found-{Triceratops}"));
    }

    [Theory]
    // Strokes to free each fossil: one fewer leaves the site waiting at its last pause.
    [InlineData(Stegosaurus, 6, false)]
    [InlineData(Stegosaurus, 7, true)]
    [InlineData(Triceratops, 7, false)]
    [InlineData(Triceratops, 8, true)]
    [InlineData(Tyrannosaurus, 5, false)]
    [InlineData(Tyrannosaurus, 6, true)]
    public void A_site_is_dug_out_by_its_own_number_of_strokes(string site, int taps, bool out_)
    {
        using var lesson = Open();
        Tap(lesson, site, taps).Wait(4);
        // Seven strokes on the Triceratops give (7, true, 0), still in the rock; the eighth gives
        // (8, false, 1), since clickCount goes up only when a site is dug out.
        Assert.Equal((taps, !out_, out_ ? 1 : 0), (Knocks(lesson), lesson.IsShown(site), App(lesson).clickCount));
    }

    [Fact]
    public void While_a_site_is_dug_the_others_and_a_second_tap_do_not_run_it_on()
    {
        using var lesson = Open();
        // The second tap comes 0.2 seconds into the first stroke, so only one knock may follow.
        lesson.Click(Stegosaurus).Wait(0.2f).Click(Stegosaurus).Wait(2);
        Assert.Equal(1, Knocks(lesson));

        // The other sites are shut until this one is out.
        lesson.PressAt(lesson.PointOf(Triceratops)).Release().Wait(2);
        Assert.Equal((1, Stegosaurus), (Knocks(lesson), App(lesson).curName));
        Assert.Empty(lesson.Clips.Of("caozuo2"));

        // Six more strokes make up the seven that free the Stegosaurus. Only then does the
        // Triceratops take a tap, which is the eighth knock.
        Tap(lesson, Stegosaurus, 6).Wait(4);
        Tap(lesson, Triceratops, 1);
        Assert.Equal((8, Triceratops), (Knocks(lesson), App(lesson).curName));
    }

    [Fact]
    public void Leaving_the_App_mid_dig_and_coming_back_starts_every_site_afresh()
    {
        using var lesson = Open();
        Tap(lesson, Stegosaurus, 3);
        lesson.Click("Concept").Wait(1);
        // Drops the three knocks already heard, so that the zero below speaks only for the time
        // after leaving.
        lesson.Sounds.Clear();
        lesson.Wait(2);
        Assert.Equal(0, Knocks(lesson));
        lesson.EnterApp().WaitFor(Stegosaurus);
        // Had the three earlier strokes been kept, these six would make nine and free the site,
        // which needs seven. It must still stand here and go with the next tap.
        Tap(lesson, Stegosaurus, 6).Wait(4);
        Assert.True(lesson.IsShown(Stegosaurus));
        Tap(lesson, Stegosaurus, 1).Wait(4);
        Assert.False(lesson.IsShown(Stegosaurus));
    }
}
