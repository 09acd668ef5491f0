namespace Tavro.App.Character;

/// <summary>The five phases of a plant cell's division in a row, played in turn when the learner leaves them be.</summary>
public class PlantCellDivisionApp : PhaseCarousel
{
    /// <summary>The five phase models, each with its highlight outline.</summary>
    public SceneObject?[] zhouqiModels = [];

    /// <summary>The five phase animations: object i plays its clip "a" + (i + 1) when shown.</summary>
    public SceneObject?[] zhouqiAnims = [];

    protected override SceneObject?[] Models => zhouqiModels;

    protected override SceneObject?[] Animations => zhouqiAnims;
}
