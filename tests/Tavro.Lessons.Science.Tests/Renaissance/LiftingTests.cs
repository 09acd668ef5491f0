namespace Tavro.Lessons.Science.Tests;

public class LiftingTests
{
    [Fact]
    public void The_crane_is_outlined_only_while_its_first_concept_page_is_shown()
    {
        using var lesson = Lesson.Open("crane").Wait(1);
        bool Outlined() => lesson.IsOutlined("character/machine");

        lesson.Click("Btn1").Wait(0.5f);
        List<bool> pages = [Outlined()];

        // Pages 1, 2 and 3, round to page 0, on to page 1 and back to page 0.
        foreach (
            var button in new[] { "SwitchRBtn", "SwitchRBtn", "SwitchRBtn", "SwitchRBtn", "SwitchRBtn", "SwitchLBtn" }
        )
        {
            lesson.Click(button).Wait(0.5f);
            pages.Add(Outlined());
        }

        Assert.Equal([true, false, false, false, true, false, true], pages);
        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(Outlined());
    }

    [Fact]
    public void The_crane_drives_in_and_then_goes_where_the_stick_sends_it()
    {
        using var lesson = Lesson.Open("crane").Click("Btn2").Wait(4.5f);
        var crane = lesson.Node("Character");
        var start = crane.Position;

        lesson.PressKey(Key.Up, 2);

        Assert.InRange(Vector3.Distance(start, crane.Position), 0.15f, 0.2f);
    }
}
