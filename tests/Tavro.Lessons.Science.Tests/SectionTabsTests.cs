namespace Tavro.Lessons.Science.Tests;

/// <summary>In a section its tab stands below Back, marked, beside the other sections' tabs, which lead to them.</summary>
public class SectionTabsTests
{
    private static readonly string[] Tabs = ["Tab1", "Tab2", "Tab3"];

    /// <summary>The tab that shows the section buttons' own colour.</summary>
    private static string Marked(Lesson lesson)
    {
        var open = lesson.Get<UIImage>("Introduce/Btn1").Color;
        return string.Join(" ", Tabs.Where(tab => lesson.IsShown(tab) && lesson.Get<UIImage>(tab).Color == open));
    }

    [Theory]
    // The button pressed on the introduction, then the tab marked in its section.
    [InlineData("Introduce/Btn1", "Tab1")]
    [InlineData("Introduce/Btn2", "Tab2")]
    [InlineData("Introduce/Btn3", "Tab3")]
    public void The_open_section_is_marked_and_its_tabs_say_what_the_buttons_say(string button, string marked)
    {
        using var lesson = Lesson.Open("fire-extinguisher").Wait(1);
        Assert.False(lesson.IsShown("SectionTabs"));

        lesson.Click(button).Wait(1);
        Assert.Equal(marked, Marked(lesson));
        Assert.Equal(
            ("Learn", "Inside", "Try it"),
            (lesson.TextOf("Tab1"), lesson.TextOf("Tab2"), lesson.TextOf("Tab3"))
        );
        Assert.True(Tabs.All(lesson.CanClick));

        lesson.Click("BackBtn").Wait(1);
        Assert.False(lesson.IsShown("SectionTabs"));
    }

    [Fact]
    public void A_tab_leads_straight_to_its_section_and_the_open_ones_does_nothing()
    {
        using var lesson = Lesson.Open("fire-extinguisher").Wait(1).Click("Introduce/Btn1").Wait(1);
        lesson.Click("SwitchRBtn").Wait(0.5f);

        lesson.Click("Tab3").Wait(1);
        Assert.Equal(("Tab3", true, false), (Marked(lesson), lesson.IsShown("fireSet"), lesson.IsShown("Concept")));
        lesson.Click("Tab3").Wait(1);
        Assert.Equal(("Tab3", true), (Marked(lesson), lesson.IsShown("fireSet")));

        // Back into the concept pages, which begin at their first.
        lesson.Click("Tab1").Wait(1);
        Assert.Equal(("Tab1", false, "1/5"), (Marked(lesson), lesson.IsShown("fireSet"), lesson.TextOf("ProgressTxt")));
    }

    [Fact]
    public void From_within_a_choice_of_its_section_a_tab_leaves_the_section_whole()
    {
        using var lesson = Lesson.Open("aerial-screw").Wait(1).Click("Introduce/Btn2").Wait(1).Click("Btn2").Wait(1);
        Assert.True(lesson.IsShown("OperatePanelII"));

        lesson.Click("Tab3").Wait(1.5f);
        Assert.Equal("Tab3", Marked(lesson));
        Assert.False(lesson.IsShown("OperatePanel") || lesson.IsShown("OperatePanelII"));
    }
}
