/*
 * Runs Tour.Check as a separate case for each id that Tour.LessonsOf gives for "maths".
 */
namespace Tavro.Lessons.Math.Tests;

public class TourTests
{
    [Theory]
    [MemberData(nameof(Tour.LessonsOf), "maths", MemberType = typeof(Tour))]
    public void The_lesson_tours_without_a_fault(string id) => Tour.Check(id);
}
