using Tavro.Engine;

namespace Tavro.Lessons.Physics.Tests;

public class ElectricityMeterTests
{
    private const string Id = "electricity-meter";
    private static readonly string[] WheelNames = ["pan_1000", "pan_100", "pan_10", "pan_1", "pan_0_1"];
    private static readonly int[] Rest = [3, 2, 4, 6, 8];

    /// <summary>What the counter's wheels read: each turns 36° a digit from its rest digit.</summary>
    private static string Counter(Lesson lesson)
    {
        var digits = WheelNames.Select(
            (name, i) => (int)(((MathF.Round(lesson.Node(name).LocalAngles.X / 36) + Rest[i]) % 10 + 10) % 10)
        );
        var all = string.Concat(digits);
        return $"{all[..4]}.{all[4]}";
    }

    private static string Digits(Lesson lesson) =>
        string.Concat(Enumerable.Range(1, 5).Select(i => lesson.TextOf($"ImputBtn{i}")));

    /// <summary>Dials a digit button's digit up (or down) by that many steps.</summary>
    private static Lesson Dial(Lesson lesson, int button, int steps)
    {
        lesson.Click($"ImputBtn{button}");
        for (var i = 0; i < Math.Abs(steps); i++)
            lesson.Click(steps > 0 ? "AddBtn" : "SubBtn");
        return lesson;
    }

    /// <summary>Dialled 1105.0 through the panel, the meter reads it, the question shows it and the page turns.</summary>
    [Fact]
    public void Dialling_the_month_end_reading_answers_the_question()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Assert.Equal(("0000.0", "00000"), (Counter(lesson), Digits(lesson)));
        Assert.False(lesson.IsShown("ImageInfo"));
        Assert.Equal("    ?", lesson.Get<Text3D>("3dtext2").Text);

        Dial(lesson, 1, 1);
        Dial(lesson, 2, -9);
        Dial(lesson, 4, 5);
        Assert.Equal(("1105.0", "11050"), (Counter(lesson), Digits(lesson)));
        Assert.True(lesson.IsShown("ImageInfo"));
        Assert.Equal("1105.0", lesson.Get<Text3D>("3dtext2").Text);
        Assert.False(lesson.IsShown("riliup"));
        Assert.True(lesson.IsWon);

        // Another digit changed: the picture goes, the answer and the calendar stay.
        Dial(lesson, 5, 1);
        Assert.Equal(("1105.1", false), (Counter(lesson), lesson.IsShown("ImageInfo")));
        Assert.Equal(("1105.0", false), (lesson.Get<Text3D>("3dtext2").Text, lesson.IsShown("riliup")));
    }

    /// <summary>A digit steps round: below 0 is 9 and above 9 is 0, and its wheel follows.</summary>
    [Theory]
    [InlineData(-1, "9", "0009.0")]
    [InlineData(9, "9", "0009.0")]
    [InlineData(10, "0", "0000.0")]
    [InlineData(3, "3", "0003.0")]
    public void A_digit_steps_round_and_its_wheel_follows(int steps, string digit, string reading)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Dial(lesson, 4, steps);
        Assert.Equal((digit, reading), (lesson.TextOf("ImputBtn4"), Counter(lesson)));
    }

    /// <summary>Button 4 is chosen at first, red with the marker under it; a click chooses another.</summary>
    [Fact]
    public void The_chosen_digit_is_marked()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var red = new Color(1, 0, 0, 1);
        Assert.Equal(red, lesson.Get<UIButton>("ImputBtn4").NormalTint);
        lesson.Click("ImputBtn2");
        Assert.Equal(
            (Color.White, red),
            (lesson.Get<UIButton>("ImputBtn4").NormalTint, lesson.Get<UIButton>("ImputBtn2").NormalTint)
        );
        Assert.Equal(lesson.Node("ImputBtn2").Position.X, lesson.Node("SelectFlag").Position.X, 2);
    }

    /// <summary>The counter is back at 3246.8 in Introduce, even when it was left dialled and hidden.</summary>
    [Fact]
    public void Introduce_rests_the_counter_after_a_hidden_meter()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Dial(lesson, 1, 1);
        lesson.Click("ConceptBtn").Wait(1).Next(4).Wait(0.5f);
        Assert.False(lesson.IsShown("dianengbiao"));
        lesson.Click("IntroduceBtn").Wait(1);
        Assert.Equal("3246.8", Counter(lesson));

        // A new App entry sets the digits and the wheels back to 0 and asks again.
        lesson.Click("AppBtn").Wait(1);
        Assert.Equal(
            ("0000.0", "00000", "    ?"),
            (Counter(lesson), Digits(lesson), lesson.Get<Text3D>("3dtext2").Text)
        );
    }
}
