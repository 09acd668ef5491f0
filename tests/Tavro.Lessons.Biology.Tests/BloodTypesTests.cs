using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>Blood types: each patient takes blood of their own group; the four come in random order, and then it is won.</summary>
public class BloodTypesTests
{
    private static readonly string[] Bags = ["bagA", "bagB", "bagAB", "bagO"];

    private static BloodTypeApp App(Lesson lesson) => lesson.Get<BloodTypeApp>("Character");

    private static int Patient(Lesson lesson) => App(lesson).xiaorenIndex;

    private static Lesson Come(Lesson lesson) =>
        lesson.WaitUntil(() => lesson.Node($"person{Patient(lesson)}").LocalScale.X > 0.99f, 10);

    [Fact]
    public void Four_patients_given_their_own_group_come_each_once_and_finish_the_round()
    {
        using var lesson = Come(Lesson.Open("blood-types").EnterApp());
        Assert.True(lesson.IsShown("app/hint"));
        var served = new List<int>();
        for (var round = 0; round < 4; round++)
        {
            var patient = Patient(lesson);
            Assert.Equal($"person{patient}", lesson.ShownOf("person0", "person1", "person2", "person3"));
            Assert.False(lesson.IsWon);
            lesson.Click(Bags[patient]).Wait(0.1f);
            Assert.True(lesson.IsShown("app/right") && !lesson.IsShown("app/hint"));
            Assert.Equal($"app_line{patient + 1} ×0.5", lesson.Clips[^1].ToString());
            served.Add(patient);
            // The next patient comes once the line is drawn and 3 s more have passed.
            lesson.Wait(4);
            Assert.Equal(patient, Patient(lesson));
            lesson.Wait(0.4f);
            if (round < 3)
                Come(lesson);
        }
        Assert.Equal([0, 1, 2, 3], served.Order());
        Assert.True(lesson.IsWon);
        // Nobody comes after the fourth: the last patient stays with the verdict, and a tap changes nothing.
        var last = served[^1];
        lesson.Click(Bags[last]).Wait(8);
        Assert.Equal(last, Patient(lesson));
        Assert.Equal($"person{last}", lesson.ShownOf("person0", "person1", "person2", "person3"));
        Assert.True(lesson.IsShown("app/right"));
        Assert.Equal(1, lesson.Clips.Names.Count(name => name == $"app_line{last + 1}"));
        // Restarting draws the four afresh.
        lesson.Click("Restart").Wait(0.1f);
        Assert.False(lesson.IsWon);
        Assert.Equal(3, App(lesson).showList.Count);
    }

    [Fact]
    public void A_wrong_bags_outline_and_verdict_go_with_its_tip()
    {
        using var lesson = Open(2);
        lesson.Click("bagO").Wait(0.5f);
        Assert.True(lesson.IsOutlined("bagO") && lesson.IsShown("app/error"));
        lesson.WaitUntil(() => lesson.Tip == "", 10).Wait(0.1f);
        Assert.False(lesson.IsOutlined("bagO") || lesson.IsShown("app/error"));
        Assert.Equal(2, Patient(lesson));
    }

    [Theory]
    // Each patient against each bag: only the bag of the same group is right.
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(0, 3, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, true)]
    [InlineData(2, 0, false)]
    [InlineData(3, 3, true)]
    [InlineData(3, 2, false)]
    public void Only_the_patients_own_group_is_given(int patient, int bag, bool right)
    {
        using var l = Open(patient);
        l.Click(Bags[bag]).Wait(0.1f);
        Assert.Equal((right, !right), (l.IsShown("app/right"), l.IsShown("app/error")));
        Assert.Equal(right, l.Clips.Names.Contains($"app_line{patient + 1}"));
        Assert.Equal(right ? "" : "Not that bag", right ? l.Tip : l.Tip[..12]);
        Assert.True(l.IsOutlined(Bags[bag]));
        if (!right)
        {
            // The patient stays, and the right bag still works.
            l.Click(Bags[patient]).Wait(0.1f);
            Assert.Equal((true, false), (l.IsShown("app/right"), l.IsShown("app/error")));
        }
    }

    private static Lesson Open(int patient)
    {
        for (var seed = 1; ; seed++)
        {
            var lesson = Lesson.Open("blood-types", seed).EnterApp();
            if (Patient(lesson) == patient)
                return Come(lesson);
            lesson.Dispose();
        }
    }

    [Fact]
    public void Taps_during_the_transfusion_and_its_pause_change_nothing()
    {
        using var lesson = Open(1);
        lesson.Click("bagB").Wait(0.5f);
        lesson.Click("bagA").Wait(0.1f);
        Assert.Equal(
            (true, false, false),
            (lesson.IsShown("app/right"), lesson.IsShown("app/error"), lesson.IsOutlined("bagA"))
        );
        // In the pause after the line, a second right tap sends no second patient.
        lesson.Wait(2.2f).Click("bagB").Wait(0.1f);
        Assert.Equal(1, lesson.Clips.Names.Count(name => name == "app_line2"));
        lesson.Wait(2);
        var next = Patient(lesson);
        Assert.NotEqual(1, next);
        lesson.Wait(4.5f);
        Assert.Equal(next, Patient(lesson));
    }
}
