namespace Tavro.App;

/// <summary>A tip panel that is opened with the sentence to show.</summary>
public class SubjectStrTipPanel : SubjectTipPanelBase
{
    /// <summary>
    /// The English of each sentence that the lesson's code makes in another language. They join the scene's
    /// <see cref="Glosses"/>, and show on "TipGloss" where the tip has that line, else below the sentence.
    /// </summary>
    public Dictionary<string, string> glosses = [];

    private UIText? _gloss;

    protected override void OnStart()
    {
        base.OnStart();
        Scene.System<Glosses>().Add(glosses);
        using (Miss.Probe())
            _gloss = GetAssignChildT<UIText>("TipGloss");
        if (_gloss is { SceneObject.Active: true })
            m_TipTxt?.ShowsGloss = false;
        else
            _gloss = null;
    }

    protected override void ShowTip(object tip)
    {
        var sentence = tip?.ToString() ?? "";
        SetText(m_TipTxt, sentence);
        SetText(_gloss, Scene.System<Glosses>().Of(sentence) ?? "");
    }
}
