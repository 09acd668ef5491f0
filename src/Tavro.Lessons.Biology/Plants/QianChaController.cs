namespace Tavro.App;

/// <summary>Cuttings: the learner plants a cut twig, and the App's clip grows it roots and new leaves.</summary>
public class QianChaController() : DragMatchController(toFinish: 1)
{
    private const float GrowSpeed = 0.5f;

    /// <summary>Shown while the twig waits to be planted.</summary>
    public SceneObject? drag;

    public override void ClickApp()
    {
        drag.Show();
        app.Show();
        t.Show();
        shou.Show();
        foreach (var item in triggers)
            item?.SceneObject.Show();
        SwitchHighlightsOff();
        foreach (var item in triggers)
            item?.Init();
    }

    public override void Match(SceneObject item)
    {
        drag.Hide();
        PlayCharacterEffectMusic("Correct");
        SwitchHighlightsOff();
        PlayAnim("app", GrowSpeed);
        SwitchAppTxt(1);
        MarkWon();
    }
}
