namespace Tavro.App.Character;

/// <summary>The learner finds the named part of a single-celled organism; each choice first poses the cell at rest.</summary>
public class SingleCellBiologicalStructureApp : NamedPartQuizApp
{
    public override void setCurrentModel()
    {
        ResetAnim(StartPose);
        base.setCurrentModel();
    }

    protected override void ClickOk() => JudgeChoice();
}
