/*
 * Checks the hour of bacterial growth on its slider, which moves on by itself unless it is held.
 * The whole hour takes 20 seconds, or three minutes for each second, and the waits in these tests
 * are worked out from that rate. Reaching the end opens the closing tip, and changing the starting
 * number sets the hour back to its beginning. The last test is about layout: it measures the name
 * plates against the round view at two screen sizes.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests.Microbes;

/// <summary>Bacterial reproduction: an hour of splitting every 20 minutes, run by itself and held on the slider.</summary>
public class BacterialReproductionTests
{
    private static Lesson Open() => Lesson.Open("bacterial-reproduction").EnterApp().WaitFor("Slider");

    /// <summary>
    /// For example, 0.125 × 60 = 7.5 reads 8 and 0.375 × 60 = 22.5 reads 22, while 37.5 reads 38
    /// and 52.5 reads 52. Rounding halves upwards would break the second and the last of these.
    /// </summary>
    [Theory]
    // Whole minutes of the hour; an exact half goes to the even neighbour.
    [InlineData(0f, "0min")]
    [InlineData(0.125f, "8min")]
    [InlineData(0.375f, "22min")]
    [InlineData(0.625f, "38min")]
    [InlineData(0.75f, "45min")]
    [InlineData(0.875f, "52min")]
    [InlineData(1f, "60min")]
    public void The_reading_is_in_whole_minutes(float f, string label) =>
        Assert.Equal(label, XiJunDeShengZhiController.Label(f));

    [Fact]
    public void Let_go_at_three_quarters_the_hour_ends_five_seconds_later()
    {
        using var lesson = Open();
        lesson.Slide("Slider", 0.75f);
        Assert.Equal("45min", lesson.TextOf("Slider/minutes"));
        Assert.True(lesson.IsShown("u"));
        Assert.True(lesson.IsShown("s1c0g2k3"));

        // The last quarter of the hour takes 5 seconds. After 4.8 the end is not reached and there
        // is no tip; 0.4 more carries it past the end.
        lesson.Wait(4.8f);
        Assert.Equal("", lesson.Tip);
        lesson.Wait(0.4f);
        Assert.StartsWith("1 bacterium split every 20 minutes", lesson.Tip);
        Assert.Equal("60min", lesson.TextOf("Slider/minutes"));
        Assert.True(lesson.IsShown("s1c0g3k7"));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Holding_the_slider_stops_the_hour()
    {
        using var lesson = Open();
        // A press in the middle of the bar takes the hour to its half, and holds it there.
        lesson.Press("Slider").Wait(2);
        Assert.Equal("30min", lesson.TextOf("Slider/minutes"));
        // The same object is shown while the hour runs, as checked in the test above, and hidden
        // while the slider is held.
        Assert.False(lesson.IsShown("u"));
        // One second at three minutes a second takes the reading from 30 to 33, so the hour goes
        // on from where it was held.
        lesson.Release().Wait(1);
        Assert.Equal("33min", lesson.TextOf("Slider/minutes"));
    }

    [Fact]
    public void A_new_number_at_the_start_starts_the_hour_again()
    {
        using var lesson = Open();
        // Sliding straight to the end opens the closing tip, which gives the change of number
        // something to clear.
        lesson.Slide("Slider", 1).Wait(0.1f);
        Assert.NotEqual("", lesson.Tip);

        // One bacterium is the number at the start, so Add makes it two and the two taps on Sub
        // further down bring it to none.
        lesson.Click("toggle/Add").Wait(0.1f);
        Assert.Equal("", lesson.Tip);
        Assert.True(lesson.IsShown("app/start2"));
        Assert.False(lesson.IsShown("app/start1"));
        Assert.Equal("0min", lesson.TextOf("Slider/minutes"));

        // With none at the start, none appear.
        lesson.Click("toggle/Sub").Click("toggle/Sub").Wait(20.2f);
        // The wait of 20.2 seconds covers the full 20-second hour with a little to spare, so the
        // tip for none has had time to open.
        Assert.True(lesson.IsShown("app/start0"));
        Assert.StartsWith("With no bacterium to start with", lesson.Tip);
    }

    /// <summary>The names in the view stand inside its bright round, clear of the dark rim, on a 4:3 screen too.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Each_name_in_the_view_stands_inside_its_bright_round(int width, int height)
    {
        using var lesson = Lesson.Open("bacterial-reproduction");
        try
        {
            Screen.Fit(width, height);
            lesson.Wait(3);
            // Step -1 stands for the view the lesson opens with, before any concept step is
            // entered; 0 and 1 then enter the first two.
            foreach (var step in new[] { -1, 0, 1 })
            {
                if (step >= 0)
                    lesson.EnterConcept(step).Settle();
                var views = lesson
                    .Scene.Roots.ToArray()
                    .SelectMany(root => root.AllBelow<View>(activeOnly: true))
                    .ToList();
                // Only active views were collected, and Single fails unless exactly one jelly is
                // among them, so the radius belongs to the round now on show.
                var jelly = Assert.Single(views, view => view.SceneObject.Name == "jelly").WorldBounds;
                var radius = jelly.Size.X / 2;
                var plates = views.Where(view => view.SceneObject.Name == "plate").ToList();
                Assert.NotEmpty(plates);
                // Takes the four corners of the plate's outline seen from above: two from Min and
                // Max, and two with their X swapped. Height plays no part, since only X and Z are
                // used below.
                foreach (var plate in plates.Select(view => view.WorldBounds))
                foreach (
                    var corner in new[]
                    {
                        plate.Min,
                        plate.Max,
                        plate.Min with
                        {
                            X = plate.Max.X,
                        },
                        plate.Max with
                        {
                            X = plate.Min.X,
                        },
                    }
                )
                {
                    // A corner 3 across and 4 along from the middle lies 5 away and fails in a
                    // round of radius 5, because touching the rim is not allowed.
                    var off = new Vector2(corner.X - jelly.Center.X, corner.Z - jelly.Center.Z).Length();
                    Assert.True(
                        off < radius,
                        $"Step {step}: a name reaches {off:0.000} from the middle of a round of {radius:0.000}."
                    );
                }
            }
        }
        finally
        {
            // The size is shared by all tests, so it is put back whatever happens above.
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }
}
