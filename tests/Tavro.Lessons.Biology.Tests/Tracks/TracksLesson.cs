using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>The least that a lesson of pieces and tracks does: it resets them, and writes down what they tell it.</summary>
public sealed class TracksLesson : BiologyCommonCharacterController
{
    [RunState]
    public List<string> Heard { get; } = [];

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        Heard.Clear();
        foreach (var piece in app?.Node.AllBelow<Biology_Drag141>() ?? [])
            piece.reset();
        foreach (var place in app?.Node.AllBelow<Biology_Track141>() ?? [])
            place.reset();
    }

    public void onDragStart() => Heard.Add("onDragStart");

    public void triggerIn(string piece) => Heard.Add($"triggerIn {piece}");

    public void triggerInError(string piece) => Heard.Add($"triggerInError {piece}");
}
