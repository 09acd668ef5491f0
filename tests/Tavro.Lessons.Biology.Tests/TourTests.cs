/*
 * Runs Tour.Check once for each lesson id Tour.LessonsOf gives for biology.
 */
namespace Tavro.Lessons.Biology.Tests;

public class TourTests
{
    [Theory]
    [MemberData(nameof(Tour.LessonsOf), "biology", MemberType = typeof(Tour))]
    public void The_lesson_tours_without_a_fault(string id) => Tour.Check(id);
}
