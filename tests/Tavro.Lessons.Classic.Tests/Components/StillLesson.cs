using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests.Components;

/// <summary>A lesson that shows its model and does nothing more, for scenes that try out a component.</summary>
public class StillLesson : FoundLesson
{
    public override void OnFound() { }
}
