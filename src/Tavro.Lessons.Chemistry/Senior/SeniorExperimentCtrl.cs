namespace Tavro.App;

/// <summary>A senior experiment: a display for Introduce, the clips "a1", "a2" and so on for Concept, and an App beside them.</summary>
public abstract class SeniorExperimentCtrl : ClipStepController
{
    protected const int TipRight = 0;
    protected const int TipWrong = 1;
    protected const int TipAllDone = 2;

    /// <summary>The Introduce display.</summary>
    public SceneObject? a0;

    /// <summary>The App's apparatus. Like the display it lies outside the model, which both hide.</summary>
    public SceneObject? app;

    protected override string ClipPrefix => "a";

    public override void InitCharacter()
    {
        base.InitCharacter();
        a0.Hide();
        app.Hide();
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        a0.Show();
    }

    protected static void ShowTip(int tip) => OpenUIView(UIPanelName.TipPanel, tip);

    protected static void ShowVerdict(bool isRight)
    {
        PlayCharacterEffectMusic(isRight ? "Correct" : "Error");
        if (isRight)
            ShowTip(TipRight);
        else
            OpenUIView(UIPanelName.TipPanel, TipWrong, true);
    }

    // The scene leaves the model on, so that its props are there to be found.
    protected override void OnStart() => ClickIntroduce();

    protected override void ShowConceptStep(int step)
    {
        a0.Hide();
        base.ShowConceptStep(step);
    }
}
