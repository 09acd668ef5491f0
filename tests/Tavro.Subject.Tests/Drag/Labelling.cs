/*
 * Finds the label drag items below its node at the start and hands each the full list; entering
 * the App shows the app object and initialises the labels. Accept and Refuse add one line per call
 * to Verdicts, in call order.
 */
using Tavro.App;

namespace Tavro.Subject.Tests;

/// <summary>A lesson with labels to match, which notes every verdict.</summary>
public sealed class Labelling : ChemistryCharacterBase
{
    public SceneObject? app;

    private List<ChemistryDragItemByTrigger> _labels = [];

    public List<string> Verdicts { get; } = [];

    public void Accept(string label, string place) => Verdicts.Add($"{label} on {place}");

    public void Refuse(SceneObject label) => Verdicts.Add($"not {label.Name}");

    public override void ClickApp()
    {
        SetObjActive(app, true);
        _labels.ForEach(label => label.Init());
    }

    protected override void OnStart()
    {
        _labels = Node.AllBelow<ChemistryDragItemByTrigger>();
        _labels.ForEach(label => label.OnStart(_labels));
    }
}
