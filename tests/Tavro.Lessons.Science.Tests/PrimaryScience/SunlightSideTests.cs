namespace Tavro.Lessons.Science.Tests;

/// <summary>In the lessons on the Moon seen from above, the daylight comes from where the sunlight's arrows come from.</summary>
public class SunlightSideTests
{
    [Theory]
    [InlineData("moon-around-the-earth")]
    [InlineData("moons-rotation")]
    public void The_daylight_shines_from_the_suns_side(string id)
    {
        using var lesson = Lesson.Open(id).EnterConcept(0).Wait(1);
        var sunToEarth = Vector3.Normalize(lesson.Node("earthBall").Position - lesson.Node("sun").Position);
        Assert.True(Vector3.Dot(lesson.Node("Directional Light").Forward, sunToEarth) > 0.99f);
    }
}
