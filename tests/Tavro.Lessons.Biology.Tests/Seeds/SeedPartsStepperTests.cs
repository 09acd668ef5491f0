/*
 * Steps through the seed's parts with the two arrows and checks that outline, label, detail text
 * and narration agree on the part chosen. The tests share Parts, whose order is the order of
 * stepping, and most start from Open, which waits for the arrows and for their box to unfold. Two
 * tests deal with timing instead: the arrows come a second after the App starts, so a restart or
 * an early exit must be checked on both sides of that second.
 */
namespace Tavro.Lessons.Biology.Tests.Seeds;

/// <summary>Structure of a seed: two arrows step through the parts, each outlined, named and told of.</summary>
public class SeedPartsStepperTests
{
    /// <summary>
    /// The order counts: a part's index here is compared with curIndex, and index + 1 is the number
    /// of its App narration.
    /// </summary>
    private static readonly string[] Parts = ["zhongpi_cd", "peiya_cd", "peizhou_cd", "peigen_cd", "ziye_cd"];

    // The box unfolds for 0.4 s once it is shown.
    private static Lesson Open() => Lesson.Open("structure-of-a-seed").EnterApp().WaitFor("partsBox/addBtn").Wait(0.5f);

    [Fact]
    public void The_arrows_show_each_part_alone_with_its_own_text()
    {
        using var lesson = Open();
        Assert.False(lesson.IsShown("partsBox/detail"));
        for (var i = 0; i < Parts.Length; i++)
        {
            // Clearing the log each round lets Single() prove that this one click narrated exactly
            // once.
            lesson.Sounds.Clear();
            lesson.Click("addBtn").Wait(0.2f);
            // Joining the matches checks for one part alone: none would give an empty text, and
            // two would give both names.
            Assert.Equal(Parts[i], string.Join(" ", Parts.Where(p => lesson.IsOutlined($"app/seed/{p}"))));
            Assert.Equal(Parts[i], string.Join(" ", Parts.Where(p => lesson.IsShown($"app/labels/{p}"))));
            Assert.True(lesson.IsShown($"partsBox/detail/{Parts[i]}"));
            Assert.Equal($"App{i + 1}", lesson.Sounds.Narrated.Single());
        }
    }

    [Theory]
    // From no part, either arrow brings the first; at the ends the arrows stay put.
    [InlineData(-1, "addBtn", 0)]
    [InlineData(-1, "lessBtn", 0)]
    [InlineData(0, "lessBtn", 0)]
    [InlineData(1, "lessBtn", 0)]
    [InlineData(2, "addBtn", 3)]
    [InlineData(3, "addBtn", 4)]
    [InlineData(4, "addBtn", 4)]
    public void The_arrows_stop_at_the_first_and_the_last_part(int from, string arrow, int to)
    {
        using var lesson = Open();
        // A from of -1 clicks nothing and leaves no part chosen; a from of 2 clicks three times
        // and ends on index 2.
        for (var i = 0; i <= from; i++)
            lesson.Click("addBtn");
        lesson.Click(arrow).Wait(0.2f);
        Assert.Equal(to, lesson.Get<Biology_zhongzi_jiegouController>("Character").curIndex);
        Assert.True(lesson.IsOutlined($"app/seed/{Parts[to]}"));
    }

    [Fact]
    public void A_new_start_hides_the_parts_and_brings_the_arrows_a_second_later()
    {
        using var lesson = Open();
        lesson.Click("addBtn").Click("addBtn").Click("Restart").Wait(0.5f);
        Assert.False(lesson.IsShown("partsBox") || Parts.Any(p => lesson.IsOutlined($"app/seed/{p}")));
        lesson.Wait(0.7f);
        Assert.True(lesson.IsShown("partsBox") && !lesson.IsShown("partsBox/detail"));
    }

    [Fact]
    public void Leaving_the_App_before_the_arrows_come_keeps_them_out_of_the_Concept_step()
    {
        using var lesson = Lesson.Open("structure-of-a-seed").Click("AppBtn").Wait(0.4f);
        Assert.False(lesson.IsShown("partsBox"));
        // Leaving came 0.4 s after AppBtn, so this wait runs to about 1.9 s, well past the second
        // at which the arrows would have come.
        lesson.Click("ConceptBtn").Wait(1.5f);
        Assert.False(lesson.IsShown("partsBox"));
    }
}
