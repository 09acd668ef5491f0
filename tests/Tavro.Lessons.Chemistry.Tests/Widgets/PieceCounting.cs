using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

/// <summary>The least that a lesson of model pieces does: it resets the pieces at the App and writes down what they tell it.</summary>
public sealed class PieceCounting : ChemistryCharacterBase
{
    public SceneNode? drag;
    public SceneObject? bar;

    [RunState]
    public List<string> Heard { get; } = [];

    public override void ClickApp()
    {
        bar.Show();
        Heard.Clear();
        foreach (var piece in drag?.AllBelow<KunchongDragModel_AR>() ?? [])
        {
            piece.SceneObject.Active = true;
            piece.Enabled = true;
            piece.resetDrag();
        }
    }

    public void dragRight() => Heard.Add("dragRight");

    public void dragError() => Heard.Add("dragError");

    public void dragError(PieceRefusal why) => Heard.Add($"dragError {why}");

    public void dragSuccess() => Heard.Add("dragSuccess");
}
