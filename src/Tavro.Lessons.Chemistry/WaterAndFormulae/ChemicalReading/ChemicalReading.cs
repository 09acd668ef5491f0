/*
 * Runs the clips against two clocks, their own frames and the seconds of the narration. OnStart
 * makes four clips stop themselves at a given frame by setting their speed to 0;
 * onUIAudioPlayProgressChange starts them again in the windows listed in Resumptions. The same
 * method writes the substances' names on labels 1 and 2, which yanshi1 puts up.
 */
namespace Tavro.App.Character;

/// <summary>How formulas are read. The demonstrations wait at their points of the narration, and name iron and oxygen.</summary>
public class ChemicalReading : ChemistryLessonController
{
    /// <summary>
    /// Each clip that OnStart stops needs a row here, or it would stay at its frame: yindao1 stops
    /// at frame 20 and goes on at speed 0.4 from about second 25 of Introduce0.
    /// </summary>
    private static readonly (NarrationWindow Window, string Clip, float Speed)[] Resumptions =
    [
        (new("Introduce0", 25, 26), "yindao1", 0.4f),
        (new("Introduce1", 13, 14), "yindao2", 0.4f),
        (new("Concept1", 17, 18), "yanshi2", 0.3f),
        (new("Concept5", 10, 11), "yanshi6", 0.3f),
    ];

    private static readonly (NarrationWindow Window, int Tag, string Text)[] Names =
    [
        (new("Concept0", 11, 12), 1, "Fe\n铁"),
        (new("Concept0", 22, 23), 2, "O₂\n氧气"),
    ];

    private static readonly NarrationWindow Sulfates = new("Concept4", 10, 11);

    public SceneObject? tagPanelObject;

    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    /// <summary>Writes the first text of that label, on it or below it.</summary>
    public void setTagText(int index, string content)
    {
        // Without a panel the list is empty; a missing label or text ends the chain below, so
        // nothing is written.
        SceneNode[] labels = tagPanelObject is null ? [] : [.. tagPanelObject.Node.Children];
        labels.At(index)?.FirstBelow<UIText>()?.Text = content;
    }

    public void onUIAudioPlayProgressChange(string audioName, float seconds)
    {
        foreach (var (window, clip, speed) in Resumptions)
            if (window.Contains(audioName, seconds))
            {
                SetAnimationSpeed(clip, speed);
                Clips.PlayIfIdle(clip, speed);
            }
        foreach (var (window, tag, text) in Names)
            if (window.Contains(audioName, seconds))
                setTagText(tag, text);
        // OnStart sets no stop for yanshi5_1, so there is no speed to restore, only a clip to
        // start if it is not playing yet.
        if (Sulfates.Contains(audioName, seconds))
            Clips.PlayIfIdle("yanshi5_1", 0.2f);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.OnFrame("yindao1", 20, 70, () => SetAnimationSpeed("yindao1", 0));
        Clips.OnFrame(
            "yindao2",
            35,
            45,
            () =>
            {
                showTag(0, otherHide: true);
                SetAnimationSpeed("yindao2", 0);
            }
        );
        // Clears what an earlier clip left up, such as label 0 from yindao2.
        Clips.OnStart("yanshi1", () => showTag(-1, otherHide: true));
        Clips.OnFrame(
            "yanshi1",
            60,
            140,
            () =>
            {
                // With otherHide true, showing label 2 would take label 1 away again.
                showTag(1, otherHide: false);
                showTag(2, otherHide: false);
                // A name written by the narration stays on its label, so a replay has to put the
                // bare formula back.
                setTagText(1, "Fe");
                setTagText(2, "O₂");
            }
        );
        Clips.OnEnd("yanshi1", () => Clips.Play("yanshi1_1"));
        Clips.OnFrame("yanshi2", 60, 101, () => SetAnimationSpeed("yanshi2", 0));
        Clips.OnFrame("yanshi6", 90, 135, () => SetAnimationSpeed("yanshi6", 0));
    }
}
