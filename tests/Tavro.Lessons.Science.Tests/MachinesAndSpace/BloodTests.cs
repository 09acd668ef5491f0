/*
 * Walks through the sections of the blood lesson and checks which models, texts, narration and
 * animations belong to each, and that Back clears them. A second test looks at the entrance, once
 * just after opening and once when it is over.
 */
namespace Tavro.Lessons.Science.Tests;

public class BloodTests
{
    [Fact]
    public void The_blood_section_shows_the_flow_and_the_heart_section_the_heart_alone_each_with_its_text()
    {
        using var lesson = Lesson.Open("blood").Wait(2.5f);
        // Names the nodes of both sections, so that each comparison also proves the other
        // section's nodes hidden. The expected strings must keep this order.
        const string Shown = "body xue xin BloodUI/u1 BloodUI/u2 BloodUI/DetailsTxt";
        string What() => lesson.ShownOf(Shown.Split(' '));
        Assert.Equal("body", What());

        lesson.Click("Btn2").Wait(0.6f);
        Assert.Equal("body xue BloodUI/u1 BloodUI/DetailsTxt", What());
        Assert.True(lesson.IsPlaying("xue"));
        Assert.StartsWith("Blood flows round and round", lesson.TextOf("BloodUI/DetailsTxt"));
        Assert.Equal("App0", lesson.Sounds.Narrated.Last());

        lesson.Click("BackBtn").Wait(0.3f);
        // Back must stop the flow animation as well as hide its model.
        Assert.Equal(("body", false), (What(), lesson.IsPlaying("xue")));
        lesson.Click("Btn3").Wait(0.6f);
        Assert.Equal("xin BloodUI/u2 BloodUI/DetailsTxt", What());
        Assert.StartsWith("The heart is a pump", lesson.TextOf("BloodUI/DetailsTxt"));
        Assert.Equal("App1", lesson.Sounds.Narrated.Last());
        Assert.True(lesson.IsPlaying("beat"));

        lesson.Click("BackBtn").Wait(0.3f).Click("Btn1").Wait(0.5f);
        Assert.Equal("body", What());
        Assert.True(lesson.IsShown("TagPanel"));
    }

    [Fact]
    public void The_lesson_rises_into_place_through_its_ring()
    {
        // After only 0.05 s the character is still below its place; the entrance is over 2.2 s
        // later.
        using var lesson = Lesson.Open("blood").Wait(0.05f);
        Assert.True(lesson.IsShown("ring"));
        Assert.True(lesson.Node("character").LocalPosition.Y < -0.05f);
        lesson.Wait(2.2f);
        Assert.False(lesson.IsShown("ring"));
        Assert.Equal(0, lesson.Node("character").LocalPosition.Y, 0.0001f);
    }
}
