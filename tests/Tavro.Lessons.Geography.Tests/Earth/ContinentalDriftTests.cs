/*
 * Checks a slider from 0 to 1 that moves the continents apart from Pangaea and shows one of four
 * stage labels. Positions are read from nodes under "world", and `Gap` turns two of them into a
 * distance. The exercise is open-ended, and a new visit puts both the slider and the continents
 * back at the start.
 */
namespace Tavro.Lessons.Geography.Tests;

public class ContinentalDriftTests
{
    private const string Id = "continental-drift";
    private static readonly string[] Stages = ["stage1", "stage2", "stage3", "stage4"];

    /// <summary>
    /// Both positions are local to the same parent, so the distance does not depend on where the
    /// world itself stands.
    /// </summary>
    private static float Gap(Lesson lesson, string a, string b) =>
        Vector3.Distance(lesson.Node($"world/{a}").LocalPosition, lesson.Node($"world/{b}").LocalPosition);

    [Fact]
    public void The_slider_breaks_up_pangaea_and_names_each_age()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Assert.True(lesson.Steps!.IsOpenEnded);
        // Has to be measured before the slider moves, as it is the baseline for the opening of the
        // Atlantic.
        var joined = Gap(lesson, "southAmerica", "africa");
        (float Value, string Stage)[] ages =
        [
            (0, "stage1"),
            (0.14f, "stage1"),
            (0.16f, "stage2"),
            (0.44f, "stage2"),
            (0.46f, "stage3"),
            (0.84f, "stage3"),
            (0.86f, "stage4"),
            (1, "stage4"),
        ];

        // The values come in pairs on either side of each change of stage, such as 0.14 and 0.16,
        // which places the changes near 0.15, 0.45 and 0.85. The last value, 1, leaves the slider
        // at its end for the checks below.
        foreach (var (value, stage) in ages)
            Assert.Equal(stage, lesson.Slide("s", value).ShownOf(Stages));

        Assert.True(Gap(lesson, "southAmerica", "africa") > joined + 100, "The Atlantic did not open.");
        var africa = lesson.Node("world/africa").LocalPosition;
        // At the end of the slider Africa must stand within 0.5 of x = 42.97 and y = 2.81, so the
        // continents have to reach set places and not merely spread out.
        Assert.Equal(16.85f * 2.55f, africa.X, 0.5f);
        Assert.Equal(1.1f * 2.55f, africa.Y, 0.5f);
    }

    [Fact]
    public void A_new_visit_brings_back_pangaea()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var pangaea = lesson.Node("world/india").LocalPosition;
        lesson.Slide("s", 1).EnterConcept().Wait(1).EnterApp().Wait(1);

        Assert.Equal((0, "stage1"), (lesson.Get<UISlider>("s").Value, lesson.ShownOf(Stages)));
        // India's place is compared as well, because a reset slider alone would not prove that the
        // continents moved back.
        Assert.Equal(pangaea, lesson.Node("world/india").LocalPosition);
    }
}
