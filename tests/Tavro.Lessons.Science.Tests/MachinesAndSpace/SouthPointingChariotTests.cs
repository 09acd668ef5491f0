using Tavro.App;
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class SouthPointingChariotTests
{
    private static Lesson OpenDrive() => Lesson.Open("south-pointing-chariot").Wait(1).Click("Btn2");

    /// <summary>Where the figure's arm points, in the world, seen from above.</summary>
    private static Vector3 ArmPoints(Lesson lesson)
    {
        var way = Vector3.Transform(Vector3.UnitZ, lesson.Node("chariot/dalun").Rotation);
        return Vector3.Normalize(way with { Y = 0 });
    }

    [Theory]
    // The stick's way, the chariot's heading that it turns to, and the figure's arm still pointing to the S on the yard.
    [InlineData(Key.Up, 0f)]
    [InlineData(Key.Right, 90f)]
    [InlineData(Key.Down, 180f)]
    [InlineData(Key.Left, 270f)]
    public void The_stick_steers_the_chariot_and_the_figure_keeps_pointing_south(Key key, float heading)
    {
        using var lesson = OpenDrive().Wait(0.5f);
        var chariot = lesson.Get<ZhiNanCheController>("Character");
        // The yard's S lies along +x from the middle of its rose.
        var south = Vector3.Normalize(
            lesson.Node("compassRose/S").Position - lesson.Node("compassRose").Position with { Y = 0 }
        );
        Assert.False(chariot._IsCanMove);
        Assert.True(Vector3.Distance(south, ArmPoints(lesson)) < 0.02f);

        // Before the drive-in has ended, the stick does nothing.
        var start = lesson.Node("Character").Position;
        lesson.PressKey(Key.Up, 0.5f);
        Assert.False(chariot._IsCanMove);
        lesson.Wait(chariot.openMoveDuration + 0.2f);
        Assert.True(chariot._IsCanMove);
        Assert.True(Vector3.Distance(lesson.Node("Character").Position, start) > 0.3f, "it drove in");

        var from = lesson.Node("Character").Position;
        lesson.PressKey(key, 1).Wait(0.4f);
        Assert.InRange(Maths.TurnBetween(heading, lesson.Node("Character").Angles.Y), -1, 1);
        var went = lesson.Node("Character").Position - from;
        Assert.InRange(went.Length(), 0.05f, 0.2f);
        Assert.InRange(
            Maths.TurnBetween(180 - lesson.Node("Character").LocalAngles.Y, lesson.Node("chariot/dalun").LocalAngles.Y),
            -0.5f,
            0.5f
        );
        Assert.True(Vector3.Distance(south, ArmPoints(lesson)) < 0.02f, $"{ArmPoints(lesson)}");
    }

    [Fact]
    public void Back_puts_the_chariot_on_its_stand_facing_the_viewer()
    {
        using var lesson = OpenDrive().Wait(4.2f).PressKey(Key.Right, 1).Click("BackBtn").Wait(0.5f);
        Assert.True(lesson.IsShown("stand"));
        Assert.InRange(Maths.TurnBetween(180, lesson.Node("chariot/dalun").LocalAngles.Y), -0.5f, 0.5f);
        Assert.False(lesson.Get<ZhiNanCheController>("Character")._IsCanMove);
    }

    [Fact]
    public void The_chariot_comes_apart_and_is_built_again_from_its_five_parts()
    {
        using var lesson = Lesson.Open("south-pointing-chariot").Wait(1).Click("Btn3").Wait(0.5f);
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        const string task = "Drag each part from the tray onto its faint copy in the chariot.";
        Assert.Equal(task, lesson.TextOf("AssemblePanel/DetailsTxt"));

        // The shafts let go on the body's place go back, and the caption says why; then the task comes back.
        lesson.Drag("DragItem/shafts", "replace/body").Wait(0.4f);
        Assert.True(lesson.IsShown("replace/shafts"));
        Assert.Equal(ScienceAssemblePanel.Misplaced("Shafts"), lesson.TextOf("AssemblePanel/DetailsTxt"));
        Assert.Contains("faint copy of the shafts", lesson.TextOf("AssemblePanel/DetailsTxt"));
        lesson.Wait(ScienceAssemblePanel.MisplacedSeconds);
        Assert.Equal(task, lesson.TextOf("AssemblePanel/DetailsTxt"));

        foreach (var part in new[] { "wheels", "body", "gears", "dalun", "shafts" })
        {
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
            Assert.False(lesson.IsShown($"replace/{part}"), part);
        }
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon && lesson.IsShown("chariot"));
    }
}
