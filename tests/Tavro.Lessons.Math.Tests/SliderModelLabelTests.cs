namespace Tavro.Lessons.Math.Tests;

/// <summary>The models whose App a slider deforms keep their letters and readings clear of their lines wherever the
/// slider is left, the ends included. Where a model has several sliders, each is swept in turn from where the one
/// before it was left.</summary>
public class SliderModelLabelTests
{
    [Theory]
    [InlineData("two-exterior-bisectors", "exercise")]
    [InlineData("interior-and-exterior-bisectors", "exercise")]
    [InlineData("half-angle-in-a-triangle", "exercise")]
    [InlineData("midline-of-a-trapezoid", "exercise")]
    [InlineData("midline-of-a-triangle", "exercise")]
    [InlineData("equal-area-model", "exercise")]
    [InlineData("two-interior-bisectors", "exercise")]
    [InlineData("hourglass-and-pyramid", "app")]
    [InlineData("chord-and-tangent", "exercise/first")]
    [InlineData("angles-in-a-square", "exercise")]
    [InlineData("parallel-line-and-bisector", "exercise")]
    [InlineData("triangle-and-tangent-circle", "exercise")]
    [InlineData("median-to-the-hypotenuse", "app", "sliderAB sliderBC")]
    // Its lines a and b turn right round, over c at the ends, so only the crossings' letters are held to it.
    [InlineData("conditions-for-parallel-lines", "app", "size1 size5", "labelP labelQ")]
    public void Labels_stay_clear_over_the_whole_slider(
        string id,
        string figure,
        string sliders = "Slider",
        string? only = null
    )
    {
        using var lesson = Lesson.Open(id).EnterApp();

        var crowded = new List<string>();
        foreach (var name in sliders.Split(' '))
        {
            var slider = lesson.Get<UISlider>(name);
            for (var i = 0; i <= 8; i++)
            {
                slider.Value = slider.Min + (slider.Max - slider.Min) * i / 8;
                crowded.AddRange(
                    lesson
                        .Wait(0.1f)
                        .CrowdedLabels(figure)
                        .Where(label => only is null || only.Split(' ').Any(label.StartsWith))
                        .Select(label => $"{name} {i}/8 {label}")
                );
            }
        }

        Assert.True(crowded.Count == 0, string.Join("\n", crowded));
    }
}
