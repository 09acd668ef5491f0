using Tavro.Shell;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>
/// A diagram stands in the middle of the screen and as large as the free width allows while nothing shows at the
/// right; beside a control column it keeps to the stage left of it.
/// </summary>
public class DiagramViewTests
{
    /// <summary>Where the middle of the diagram appears, and how many pixels one of its units takes.</summary>
    private static (float Middle, float Scale) Framing()
    {
        var camera = Camera.Main!;
        var (middle, right) = (camera.ToScreen(new Vector3(0, 0.4f, 0)), camera.ToScreen(new Vector3(0.5f, 0.4f, 0)));
        return (middle.X, (right.X - middle.X) / 500);
    }

    [Theory]
    // The window, then the diagram's middle and scale with nothing at the right, and beside the column of the App.
    [InlineData(1920, 1080, 960, 1, 900, 1)]
    [InlineData(1680, 1050, 864, 0.987f, 804, 0.96f)]
    [InlineData(1440, 1080, 720, 0.747f, 660, 0.686f)]
    public void A_diagram_is_centred_on_the_free_screen_and_keeps_to_the_stage_beside_a_column(
        int width,
        int height,
        float freeMiddle,
        float freeScale,
        float besideMiddle,
        float besideScale
    )
    {
        Screen.Fit(width, height);
        try
        {
            using var lesson = Lesson.Open("factors-in-the-environment").EnterConcept(0).Wait(0.5f);
            var free = Framing();
            Assert.Equal((freeMiddle, freeScale), (free.Middle, free.Scale), Near);
            // The whole frame, 600 to either side, stays clear of the tabs.
            Assert.InRange(free.Middle - 600 * free.Scale, 271, Screen.Width);

            lesson.EnterApp().Wait(0.5f);
            Assert.True(lesson.IsShown("quiz"));
            var beside = Framing();
            Assert.Equal((besideMiddle, besideScale), (beside.Middle, beside.Scale), Near);
            Assert.InRange(beside.Middle + 525 * beside.Scale, 0, OrbitCamera.Stage.Max.X + 1);
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }

    private static readonly IEqualityComparer<(float, float)> Near = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1 && MathF.Abs(a.Item2 - b.Item2) < 0.005f,
        _ => 0
    );
}
