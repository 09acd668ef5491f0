using System.Text.RegularExpressions;

namespace Tavro.App;

/// <summary>A tip panel that is opened with the sentence to show.</summary>
public class SubjectStrTipPanel : SubjectTipPanelBase
{
    /// <summary>
    /// The English of each sentence that the lesson's code makes in another language. They join the scene's
    /// <see cref="Glosses"/>, and show on "TipGloss" where the tip has that line, else below the sentence.
    /// </summary>
    public Dictionary<string, string> glosses = [];

    /// <summary>The sentences that say the learner got it right, shown with the right mark; <c>#</c> stands for a number.</summary>
    public string[] rightSentences = [];

    private UIText? _gloss;
    private Regex[]? _right;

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

    protected override bool SaysRight(object tip)
    {
        _right ??=
        [
            .. rightSentences.Select(sentence => new Regex(
                "^" + Regex.Escape(sentence).Replace("\\#", @"[-－−]?\d+(?:\.\d+)?") + "$"
            )),
        ];
        var sentence = tip.ToString() ?? "";
        return _right.Any(right => right.IsMatch(sentence));
    }

    protected override void ShowTip(object tip)
    {
        var sentence = tip?.ToString() ?? "";
        SetText(m_TipTxt, sentence);
        // A sentence with no gloss clears the last one's, which must not stand under it.
        _gloss.Alive()?.Text = Scene.System<Glosses>().Of(sentence) ?? "";
    }
}
