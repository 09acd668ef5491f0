namespace Tavro.App.Character;

/// <summary>
/// Valence. Tags come and go with the demonstrations, one of them waits for its narration, and the lines of the
/// rhyme of common valences turn red one by one as the narration reads them.
/// </summary>
public class Valence : ChemistryLessonController
{
    private const int RhymeLines = 7;

    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>The tags 0 to 12, by child index.</summary>
    public SceneObject? tagPanelObject;

    /// <summary>The lines of the rhyme, each a text.</summary>
    public SceneObject? koujueContentObject;

    /// <summary>The whole seconds of the narration "Concept9" strictly within which each line of the rhyme turns red.</summary>
    public int[] v1 = [0, 0],
        v2 = [0, 0],
        v3 = [0, 0],
        v4 = [0, 0],
        v5 = [0, 0],
        v6 = [0, 0],
        v7 = [0, 0];

    private int[][] Windows => [v1, v2, v3, v4, v5, v6, v7];

    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    public void resetextColor()
    {
        foreach (var line in Lines())
            line.Color = Black;
    }

    public void setTextRed(int index)
    {
        if (Lines().ElementAtOrDefault(index) is { } line)
            line.Color = Red;
    }

    public void onUIAudioPlayProgressChange(string clipName, float seconds)
    {
        if (clipName == "Concept9")
        {
            if (seconds is > 0 and < 1)
            {
                showTag(-1, otherHide: true);
                resetextColor();
            }
            for (var k = 0; k < RhymeLines; k++)
                if (Windows[k] is [var from, var to] && seconds > from && seconds < to)
                {
                    setTextRed(k);
                    return;
                }
            return;
        }
        if (new NarrationWindow("Concept5", 10, 11).Contains(clipName, seconds))
            Clips.Play("yanshi6_1");
        else if (new NarrationWindow("Concept5", 16, 17).Contains(clipName, seconds))
            Clips.Play("yanshi6_2");
        else if (new NarrationWindow("Concept1", 19, 20).Contains(clipName, seconds))
        {
            SetAnimationSpeed("yanshi2", 0.7f);
            Clips.PlayIfIdle("yanshi2", 0.7f);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        var clips = Clips;
        clips.OnFrame("yindao", 50, 150, () => Only(0, 1));
        clips.OnEnd("yindao", () => clips.Play("yindao_1"));
        clips.OnStart("yanshi1", HideTags);
        clips.OnEnd("yanshi1", () => Only(2, 3));
        clips.OnStart("yanshi2", HideTags);
        clips.OnFrame("yanshi2", 30, 200, () => showTag(4, otherHide: true));
        clips.OnFrame("yanshi2", 80, 200, () => SetAnimationSpeed("yanshi2", 0));
        clips.OnFrame("yanshi2", 100, 200, HideTags);
        clips.OnFrame("yanshi2", 140, 200, () => showTag(5, otherHide: true));
        clips.OnStart("yanshi4", HideTags);
        clips.OnEnd("yanshi4", () => Only(6, 7, 8));
        clips.OnStart("yanshi6", HideTags);
        clips.OnEnd("yanshi6", () => Only(9, 10));
        clips.OnStart("yanshi9", () => Only(11, 12));
    }

    private void HideTags() => showTag(-1, otherHide: true);

    private void Only(params int[] tags) => tagPanelObject.ShowOnlyTags(tags);

    private IEnumerable<UIText> Lines()
    {
        koujueContentObject.Show();
        SceneNode[] lines = koujueContentObject is null ? [] : [.. koujueContentObject.Node.Children];
        return lines.Select(line => line.Get<UIText>() ?? line.FirstBelow<UIText>()).OfType<UIText>();
    }
}
