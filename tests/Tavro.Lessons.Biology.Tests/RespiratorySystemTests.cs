/*
 * Assembles the respiratory system twice and checks the outline shown while a part is held. A
 * place counts as unfilled while Placeholders finds the placeholder material below it, and that is
 * how each drop is seen to work. The second round proves that repeating restores the placeholders.
 */
namespace Tavro.Lessons.Biology.Tests;

public class RespiratorySystemTests
{
    [Fact]
    public void Each_part_but_the_last_is_answered_and_the_bronchi_bring_their_branches_in_the_lungs()
    {
        using var lesson = Lesson.Open("parts-of-the-respiratory-system").EnterApp().WaitFor("OperatePanel");
        string[] parts = ["bi", "y", "hou", "a", "f", "zhiqiguan"];

        for (var round = 0; round < 2; round++)
        {
            // polySurface102 has no button in the parts list, so it is added by hand to the places
            // that must start unfilled.
            Assert.All(
                parts.Append("polySurface102"),
                part => Assert.True(Placeholders.Wears(lesson, $"places/{part}"))
            );
            for (var i = 0; i < parts.Length; i++)
            {
                var last = i == parts.Length - 1;
                // Checked before every drag, the last included, so the later change can only come
                // from placing zhiqiguan.
                Assert.True(Placeholders.Wears(lesson, "places/polySurface102"));
                lesson.Drag($"Buttons/{parts[i]}", $"places/{parts[i]}").Wait(0.5f);
                Assert.False(Placeholders.Wears(lesson, $"places/{parts[i]}"));
                Assert.Equal((!last, last), (lesson.IsPlaying("app_right"), lesson.IsPlaying("app_ok")));
                Assert.Equal((last, last), (lesson.Tip.Contains("complete"), lesson.IsWon));
                lesson.Wait(0.5f);
            }
            Assert.False(Placeholders.Wears(lesson, "places/polySurface102"));
            Assert.True(lesson.IsShown("repeatBtn"));
            Assert.Empty(TipSight.Covered(lesson, "app"));

            lesson.Click("repeatBtn").WaitFor("OperatePanel").WaitUntil(() => lesson.Tip == "");
        }
    }

    [Fact]
    public void The_lungs_light_up_under_their_own_part_only()
    {
        using var lesson = Lesson.Open("parts-of-the-respiratory-system").EnterApp().WaitFor("OperatePanel");

        // The part stays held between the two moves, as the outline is judged by what lies under
        // it before release.
        lesson.Press("Buttons/f").MoveTo("places/f").Wait(0.1f);
        Assert.True(lesson.IsOutlined("fei (1)"));
        lesson.MoveTo("places/bi").Wait(0.1f);
        Assert.False(lesson.IsOutlined("fei (1)") || lesson.IsOutlined("places/bi"));
        lesson.Release().Wait(1);
    }
}
