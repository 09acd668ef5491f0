/*
 * Checks the voltage lesson for a parallel circuit: the measurements in App, the board and labels
 * in the Concept steps, and the view of the meter. In App the parts have to be put in by Assemble
 * before Measure can choose a place for the voltmeter and close the switch. Measure leaves the
 * switch closed, and the loop opens it again before the next place. Area and Needle turn scene
 * geometry into the plain values that are compared.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class ParaVoltTests
{
    private const string Id = "voltage-in-a-parallel-circuit";

    [Fact]
    public void Measuring_across_each_bulb_and_both_reveals_the_rows_and_the_conclusion()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.False(lesson.IsShown("circuit/plateL2"));
        Assemble(lesson);
        // The switch button is missing from the expected names: it is not shown until the
        // voltmeter has a place.
        Assert.Equal("btn_choosePoint frame", lesson.ShownOf("btn_choosePoint", "btn_kaiguan", "frame"));
        // Both bulbs are named, as the places of the voltmeter are.
        Assert.True(lesson.IsShown("circuit/plateL1") && lesson.IsShown("circuit/plateL2"));

        foreach (
            var (position, row, leads) in (ReadOnlySpan<(string, string, string)>)
                [
                    ("btn_L1L2", "rowBoth", "leadsBoth"),
                    ("btn_pointL1", "row1", "leads1"),
                    ("btn_pointL2", "row2", "leads2"),
                ]
        )
        {
            // The conclusion needs all three places, so the win must still be missing ahead of
            // each measurement.
            Assert.False(lesson.IsWon);
            Measure(lesson, position);
            Assert.True(lesson.IsShown($"record/{row}"), row);
            // The leads move with the meter, so those of the place measured before must be gone.
            Assert.Equal(leads, lesson.ShownOf("leads1", "leads2", "leadsBoth"));
            // 2.8 V on the 3 V range, whose 80 degrees run from 40 at nought.
            Assert.Equal(40 - 80 * 2.8f / 3, Needle(lesson), 0.1f);
            lesson.Click("btn_kaiguan").Click("btn_open").Settle();
        }

        Assert.True(lesson.IsWon);
        Assert.Equal("record/jielun", lesson.ShownOf("record/kong", "record/jielun"));
    }

    [Fact]
    public void The_idle_clip_keeps_its_speed_whatever_the_narration_and_the_board_fills_by_step()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0);
        Assert.Equal(0.2f, lesson.Clips.Last(start => start.Name == "_ParaIdel1").Speed);

        lesson.Next(5).Wait(0.5f);
        Assert.Equal(
            "board/u1 board/u2 board/u board/law",
            lesson.ShownOf("board/u1", "board/u2", "board/u", "board/law")
        );

        // One step back takes away the sum and the law but keeps both bulb voltages, so the board
        // follows the step in both directions.
        lesson.Back().Wait(0.5f);
        Assert.Equal("board/u1 board/u2", lesson.ShownOf("board/u1", "board/u2", "board/u", "board/law"));
    }

    [Fact]
    public void The_label_of_L2_comes_eight_clip_seconds_into_the_second_step()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1);
        var clip = lesson.Clips.Last(start => start.Name == "_ParaVolt0-350");
        Assert.False(lesson.IsShown("circuit/plateL2"));

        // Waits up to 7.8 clip seconds, less what has already run; the further 0.4 reaches 8.2, so
        // the two checks enclose the eighth second.
        lesson.Wait(7.8f / clip.Speed - (Clock.Time - clip.At));
        Assert.False(lesson.IsShown("circuit/plateL2"));
        lesson.Wait(0.4f / clip.Speed);
        Assert.True(lesson.IsShown("circuit/plateL2"));
    }

    // The meter's name stood on the top of its scale and hid the numbers there; it stands beside the meter now.
    [Fact]
    public void The_voltmeter_plate_leaves_the_scale_in_view()
    {
        using var lesson = Lesson.Open(Id);
        lesson.Wait(0.5f);
        var camera = lesson.Get<Camera>("Main Camera");

        Assert.True(lesson.IsShown("circuit/plateMeter"));
        var plate = Area(lesson.Node("circuit/plateMeter"), camera);
        var face = Area(lesson.Node("circuit/voltmeter/face"), camera);
        Assert.True(plate.Intersect(face).IsEmpty, $"{plate} over {face}");
    }

    /// <summary>
    /// Joins the screen areas of the active meshes into one rectangle. Without a single active
    /// mesh, Aggregate throws, so a missing plate can't pass as one that hides nothing.
    /// </summary>
    private static Rect Area(SceneNode node, Camera camera) =>
        node.AllBelow<MeshView>(activeOnly: true)
            .Select(view => Sight.ScreenArea(view.WorldBounds, camera))
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    /// <summary>
    /// Gives the angle between −180 and 180: 2.8 V stands at about −34.7, and the same angle
    /// written as 325.3 comes out as −34.7 too.
    /// </summary>
    private static float Needle(Lesson lesson) => (lesson.Node("voltmeter/needle").LocalAngles.Z + 540) % 360 - 180;

    private static Lesson Measure(Lesson lesson, string position) =>
        lesson.Click("btn_choosePoint").Click(position).Settle().Click("btn_kaiguan").Click("btn_close").Settle();

    /// <summary>
    /// Each part goes to the place of the same name, with a second's wait before the next drag.
    /// </summary>
    private static Lesson Assemble(Lesson lesson)
    {
        foreach (var part in (string[])["battery", "switch", "lamp1", "lamp2"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        return lesson;
    }
}
