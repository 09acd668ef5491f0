namespace Tavro.App;

/// <summary>Evolution: the learner puts the five classes of vertebrates on the tree of their descent.</summary>
public class Biology_SWJHcontroller : CardSlotRun
{
    protected override int FinishingCount => 5;

    public override void resetApp()
    {
        SwitchAppTxt(0);
        ShowTaskThenBar();
        ResetCards();
    }
}
