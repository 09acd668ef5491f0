namespace Tavro.App;

/// <summary>
/// Genes, DNA and chromosomes: the learner puts a card on each level from the body down to a gene; a filled slot gives
/// way to its card, and six right drops finish.
/// </summary>
public class Biology_jyDNArstController : CardSlotRun
{
    private const int AppTextFinished = 1;

    /// <summary>Shown again by every reset; the slots that a card has filled hide.</summary>
    public SceneObject?[] mubiaoLists = [];

    protected override int FinishingCount => 6;

    public override void resetApp()
    {
        ShowTaskThenBar();
        SwitchAppTxt(0);
        SetObjsActive(mubiaoLists);
        ResetCards();
    }

    public void fangzhiother(string slot) => replecePar?.Child(slot)?.SceneObject.Hide();

    protected override void Finished()
    {
        SwitchAppTxt(AppTextFinished);
        base.Finished();
    }
}
