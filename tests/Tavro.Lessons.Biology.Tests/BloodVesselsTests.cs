/*
 * Places the artery, capillaries and vein in the blood vessel lesson and follows what comes after
 * the last one. The operating panel then gives way to the left panel, the closing words are told
 * in the caption, and only later does the repeat button appear. The tests cover two full rounds
 * and leaving while the words are still running.
 */
namespace Tavro.Lessons.Biology.Tests;

public class BloodVesselsTests
{
    [Fact]
    public void The_vessels_are_put_in_place_and_the_way_of_the_blood_is_told_before_the_repeat_comes()
    {
        using var lesson = Lesson.Open("kinds-of-blood-vessels").EnterApp().WaitFor("OperatePanel");

        for (var round = 0; round < 2; round++)
        {
            // In the second round this proves that the repeat has cleared the seats.
            Assert.False(lesson.IsShown("seats/dongmai_7/whole") || lesson.IsShown("seats/jinmai_6/whole"));
            lesson.Drag("Buttons/dongmai_7", "places/dongmai_7").Wait(1);
            // The artery comes with the small arteries that branch from it, and the vein likewise.
            Assert.True(lesson.IsShown("seats/dongmai_7/whole") && lesson.IsShown("seats/dongmai_7/arterioles"));
            lesson.Drag("Buttons/maoxixueguan", "places/maoxixueguan").Wait(1);
            Assert.True(lesson.IsShown("seats/maoxixueguan/maoxixueguan") && lesson.IsShown("OperatePanel"));
            lesson.Drag("Buttons/jinmai_6", "places/jinmai_6").Wait(1);
            Assert.True(lesson.IsShown("seats/jinmai_6/whole") && lesson.IsShown("seats/jinmai_6/venules"));

            Assert.Equal("AppLeft", lesson.ShownOf("AppLeft", "OperatePanel"));
            Assert.Contains("back to the heart in veins", lesson.Caption);
            Assert.Equal(("", true), (lesson.Tip, lesson.IsWon));
            // The win stands as soon as the last vessel is placed, but the repeat button has to
            // wait for the words.
            Assert.False(lesson.IsShown("repeatBtn"));
            lesson.WaitFor("repeatBtn");

            lesson.Click("repeatBtn");
            Assert.False(lesson.IsWon);
            Assert.Contains("Drag the artery", lesson.Caption);
            lesson.WaitFor("OperatePanel");
        }
    }

    [Fact]
    public void The_repeat_does_not_come_when_the_closing_words_are_cut_short()
    {
        using var lesson = Lesson.Open("kinds-of-blood-vessels").EnterApp().WaitFor("OperatePanel");
        foreach (var part in (string[])["dongmai_7", "maoxixueguan", "jinmai_6"])
            lesson.Drag($"Buttons/{part}", $"places/{part}").Wait(1);

        // Leaves right after the last vessel, then waits 20 s so that a repeat button still on its
        // way would have time to appear.
        lesson.Click("ConceptBtn").Wait(20);

        Assert.False(lesson.Node("repeatBtn").SceneObject.Active);
    }
}
