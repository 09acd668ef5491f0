/*
 * Tours each lesson that Tour lists for science, one case per lesson.
 */
namespace Tavro.Lessons.Science.Tests;

public class TourTests
{
    [Theory]
    [MemberData(nameof(Tour.LessonsOf), "science", MemberType = typeof(Tour))]
    public void The_lesson_tours_without_a_fault(string id) => Tour.Check(id);
}
