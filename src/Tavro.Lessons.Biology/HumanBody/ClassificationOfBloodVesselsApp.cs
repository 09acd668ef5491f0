namespace Tavro.App.Character;

/// <summary>The learner puts arteries, veins and capillaries in place, and hears at the end how they join.</summary>
public class ClassificationOfBloodVesselsApp : DragToModelApp
{
    private const int TextFinished = 1;
    private const string FinishedNarration = "App1";

    // These parts show with the rest of their vessel.
    private static readonly string[] WholeVessels = ["dongmai_7", "jinmai_6"];

    protected override void StartWorkingClip() { }

    public override void onUIAudioPlayProgressEnd(string audioName)
    {
        if (audioName == FinishedNarration && isEffect())
            repeatBtn?.SceneObject.Show();
    }

    protected override OutlineHighlight? OutlineOf(SceneObject? target) => target?.Get<OutlineHighlight>();

    protected override void Install(SceneObject target, string modelName)
    {
        if (!WholeVessels.Contains(modelName))
        {
            Swap(target, modelName);
            return;
        }
        Draw(target, false);
        ParentOf(PartNamed(modelName)?.SceneObject).Show();
    }

    protected override void DoAllGragOk()
    {
        PlayAnim(InstalledClip, ClipSpeed);
        if (!dragItemArray.TrueForAll(part => part.isinstall))
            return;
        AppLeft.Show();
        OperatePanel.Hide();
        SwitchAppTxt(TextFinished);
        MarkWon();
    }
}
