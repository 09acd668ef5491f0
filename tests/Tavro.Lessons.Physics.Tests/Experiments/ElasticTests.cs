/*
 * Hangs weights on the spring of the elastic-force lesson and takes them off again, checking the
 * height of the foot, the clips played and the controller's count currFa. Each change goes through
 * the menu behind btn_fama, which closes again when a weight is hung, so the tests click btn_fama
 * before each addF or downF. Waits must outlast the clip, because the foot only reaches its height
 * at the clip's end.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class ElasticTests
{
    private const string Id = "elastic-force";

    // A weight's clip runs 1.2 s at 0.3; taken off, it runs back at -1.
    private const float Hung = 4.2f;

    [Fact]
    public void Five_weights_on_and_off_play_each_clip_forwards_and_backwards_and_stop_at_the_ends()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        // Entering the App may log clips of its own; clearing here lets the full log be compared
        // at the end.
        lesson.Clips.Clear();
        for (var n = 1; n <= ElasticController.Most; n++)
        {
            lesson.Click("btn_fama").Click("addF").Wait(Hung);
            // The foot stands 1.2 cm lower for each 50 g weight.
            Assert.Equal(0.22f - 0.012f * n, lesson.Node("rig/foot").LocalPosition.Y, 0.0005f);
        }
        Assert.False(lesson.Click("btn_fama").CanClick("addF"));
        // The assertion above left the menu open; this click closes it, so that the first click in
        // the loop below opens it again.
        lesson.Click("btn_fama");

        // Here n is the number of weights left: after the first removal it is 4, and the foot
        // stands at 0.22 - 0.048 = 0.172.
        for (var n = ElasticController.Most - 1; n >= 0; n--)
        {
            lesson.Click("btn_fama").Click("downF").Wait(1.4f);
            Assert.Equal(0.22f - 0.012f * n, lesson.Node("rig/foot").LocalPosition.Y, 0.0005f);
        }

        Assert.False(lesson.Click("btn_fama").CanClick("downF"));
        Assert.Equal(
            "_elast0-1 ×0.3 _elast1-2 ×0.3 _elast2-3 ×0.3 _elast3-4 ×0.3 _elast4-5 ×0.3 "
                + "_elast4-5 ×-1 from 1.2 _elast3-4 ×-1 from 1.2 _elast2-3 ×-1 from 1.2 _elast1-2 ×-1 from 1.2 _elast0-1 ×-1 from 1.2",
            lesson.Clips.ToString()
        );
        Assert.Equal("readings/r0", lesson.ShownOf("readings/r0", "readings/r1"));
    }

    [Fact]
    public void Hanging_a_weight_with_the_menu_open_closes_the_menu()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);

        lesson.Click("btn_fama").Click("addF");

        Assert.False(lesson.IsShown("bg"));
        Assert.Equal(1, lesson.Get<ElasticController>("Character").currFa);
    }

    // Right during the App replays its clip and keeps the weights, and the next weight goes on where they left off.
    [Fact]
    public void Restarting_the_App_keeps_the_weights_on_the_spring()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("btn_fama").Click("addF").Wait(Hung);
        lesson.Click("btn_fama").Click("addF").Wait(Hung);

        lesson.Click("RefreshBtn").Wait(2);
        // Cleared after the restart, so the replayed App clip is not in the log and Single sees
        // only the third weight's clip.
        lesson.Clips.Clear();
        lesson.Click("btn_fama").Click("addF").Wait(Hung);

        Assert.Equal(3, lesson.Get<ElasticController>("Character").currFa);
        Assert.Equal("_elast2-3", lesson.Clips.Names.Single());
        Assert.True(lesson.IsShown("rig/w3"));
    }

    [Fact]
    public void Going_back_to_the_last_concept_step_takes_the_weights_off()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("btn_fama").Click("addF").Wait(Hung);

        lesson.Back().Wait(0.5f);

        var lab = lesson.Get<ElasticController>("Character");
        Assert.Equal(0, lab.currFa);
        Assert.False(lesson.IsShown("btn_fama"));
    }
}
