namespace Tavro.App.Character;

/// <summary>Four changes, two physical and two chemical. The code only times their labels; the steps are the scene's.</summary>
public class SubstanceAndChemical : ChemistryLessonController
{
    private const int GuideFrames = 160;
    private const int GuideRestFrame = 35;
    private const float GuideResumedSpeed = 0.3f;

    private static readonly NarrationWindow GuideResumes = new("Introduce0", 14, 15);

    /// <summary>The labels that are shown from each frame on.</summary>
    private static readonly (string Clip, int Frames, (int Frame, int[] Labels)[] Cues)[] Labels =
    [
        ("yindao", GuideFrames, [(0, []), (20, [0, 1, 2, 3])]),
        ("yanshi2", 160, [(60, [])]),
        ("yanshi3", 320, [(40, [6]), (60, []), (70, [7, 8, 9]), (100, [6]), (130, [])]),
        ("yanshi4", 210, [(40, [10, 11]), (70, [])]),
        ("yanshi5", 180, [(60, [12, 13]), (70, [12, 13, 14]), (80, [12, 13, 14, 15]), (130, [])]),
    ];

    /// <summary>Its children are the labels, numbered from 0.</summary>
    public SceneObject? tagPanelObject;

    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    /// <summary>The last change has been watched and judged, which ends the exercise.</summary>
    public override void OnAppAnimaPlayEndCallback()
    {
        var isLast = m_currentInfo is { } info && info == _AppArr.LastOrDefault()?.animals.LastOrDefault();
        base.OnAppAnimaPlayEndCallback();
        if (isLast)
            MarkWon();
    }

    public void onUIAudioPlayProgressChange(string audioName, float value)
    {
        if (GuideResumes.Contains(audioName, value))
            Clips.Play("yindao", GuideResumedSpeed);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (clip, frames, cues) in Labels)
        foreach (var (frame, labels) in cues)
            Clips.OnFrame(clip, frame, frames, () => tagPanelObject.ShowOnlyTags(labels));

        Clips.OnFrame("yindao", GuideRestFrame, GuideFrames, () => SetAnimationSpeed("yindao", 0));
        foreach (var clip in (string[])["yanshi2", "yanshi3", "yanshi4"])
            Clips.Chain(clip, $"{clip}_1");
    }
}
