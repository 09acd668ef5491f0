namespace Tavro.App.Character;

/// <summary>The hands-on task of a laboratory lesson, as a component beside its controller.</summary>
public abstract class ChemistryLessonApp : ChemistryCharacterApp
{
    /// <summary>Usable once the base <c>initApp</c> has run.</summary>
    protected LessonClips Clips => new(GetAnimation());

    public virtual void showResult() => OpenUIView(UIPanelName.ShowPanel);

    protected static void CloseResult() => CloseUIView(UIPanelName.ShowPanel);

    protected static void ShowTip(int tip) => OpenUIView(UIPanelName.TipPanel, tip);

    /// <summary>A tip that says the run went wrong: the wrong mark beside it, and the error sound.</summary>
    protected void ShowWrongTip(int tip)
    {
        OpenUIView(UIPanelName.TipPanel, tip, true);
        PlayCharacterEffectMusic("Error");
    }
}
