namespace Tavro.App;

/// <summary>
/// How the stem carries water and salts: the learner takes the knife to one part of a twig that stood in red ink, and
/// the part cut shows where the ink went. Any one cut ends the exercise, which starts again eight seconds later.
/// </summary>
public class GuanChaJingDuiShuiHeWuJiYanDeYunShuController() : DragMatchController(toFinish: 1)
{
    /// <summary>The places, each of which opens its own tip, in order.</summary>
    private static readonly string[] Answers = ["a1", "a2", "a3", "a4"];

    /// <summary>The one thing dragged.</summary>
    public ChemistryDragItemByTrigger? trigger;

    public override void ClickApp()
    {
        app.Show();
        shou.Show();
        trigger?.SceneObject.Show();
        trigger?.Init();
        SwitchHighlightsOff();
    }

    /// <summary>The knife has been taken to that part: its tip and its clip show what is inside.</summary>
    public void Match(string item, string target)
    {
        trigger?.SceneObject.Hide();
        SwitchHighlightsOff();
        if (Array.IndexOf(Answers, target) is var tip and >= 0)
            OpenUIView(UIPanelName.TipPanel, tip);
        PlayAnim(target);
        StartRoutine(S);
    }

    protected override void OnFirstFrame() => trigger?.OnStart();
}
