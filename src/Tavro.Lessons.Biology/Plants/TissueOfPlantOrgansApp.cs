namespace Tavro.App.Character;

/// <summary>The learner finds the named tissue in the organs of a plant.</summary>
public class TissueOfPlantOrgansApp : NamedPartQuizApp
{
    protected override void ClickOk() => JudgeChoice();
}
