using Tavro.Core;

namespace Tavro.Lessons.Geography.Tests.Earth;

public class GettingToKnowTheGlobeTests
{
    private const string Id = "getting-to-know-the-globe";

    [Fact]
    public void The_parts_come_first_then_the_globe_turns_and_the_text_stays()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.Equal(("btn1", ""), (lesson.ShownOf("btn1", "btn2"), lesson.ShownOf("north", "equatorName")));

        // "a1" lasts 3 s at half speed.
        lesson.Messages.Clear();
        lesson.Click("btn1").Wait(5.8f);
        Assert.Equal(
            ("a1 ×0.5", "SwitchAppTxt(1)"),
            (lesson.Clips.Of("a1")[^1].ToString(), lesson.Messages.Of(CommonUIEvent.SwitchAppTxt))
        );
        Assert.Empty(lesson.ShownOf("btn1", "btn2"));
        Assert.Equal("btn2", lesson.Wait(0.3f).ShownOf("btn1", "btn2"));
        Assert.Equal("north equatorName", lesson.ShownOf("north", "equatorName"));

        lesson.Messages.Clear();
        lesson.Click("btn2").Wait(1);
        Assert.Equal(
            ("a2 ×0.5", ""),
            (lesson.Clips.Of("a2")[^1].ToString(), lesson.Messages.Of(CommonUIEvent.SwitchAppTxt))
        );
        Assert.StartsWith("The globe turns on its axis", lesson.Caption);
        Assert.Equal(("", true), (lesson.ShownOf("btn1", "btn2"), lesson.IsWon));
    }

    [Fact]
    public void A_new_visit_starts_from_the_bare_globe()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("btn1").Wait(2).EnterConcept().Wait(6);
        Assert.Empty(lesson.ShownOf("btn1", "btn2"));

        lesson.EnterApp().Wait(1);
        Assert.Equal(("btn1", ""), (lesson.ShownOf("btn1", "btn2"), lesson.ShownOf("north", "equatorName")));
    }
}
