/*
 * Holds the lesson's clips at set frames and lets the narration's progress start them again.
 * OnStart registers the pauses, which set a clip's speed to 0, and onUIAudioPlayProgressChange
 * plays the clip once the narration is inside a matching window.
 */
namespace Tavro.App.Character;

/// <summary>Relative molecular mass. The worked examples pause until their narration has caught up.</summary>
public class MolecularWeightCalculation : ChemistryLessonController
{
    /// <summary>
    /// Each row pairs with the row at the same place in Resumptions: yindao stops at frame 15 of
    /// 165 and goes on when Introduce0 reaches 4 to 5. Only the clip name links them, so change
    /// both tables together.
    /// </summary>
    private static readonly (string Clip, int Frame, int Frames)[] Pauses =
    [
        ("yindao", 15, 165),
        ("yindao", 35, 165),
        ("yanshi1", 15, 100),
        ("yanshi2", 135, 195),
        ("yanshi4", 110, 210),
        ("yanshi6", 75, 135),
        ("yanshi6", 90, 135),
    ];

    // Each pause leaves a few seconds to read the line and to try the sum before the answer appears.
    private static readonly (NarrationWindow Window, string Clip, float Speed)[] Resumptions =
    [
        (new("Introduce0", 4, 5), "yindao", 0.5f),
        (new("Introduce0", 8, 9), "yindao", 0.4f),
        (new("Concept0", 5, 6), "yanshi1", 0.5f),
        (new("Concept1", 10, 11), "yanshi2", 0.5f),
        (new("Concept3", 8, 9), "yanshi4", 0.5f),
        (new("Concept5", 6, 7), "yanshi6", 0.5f),
        (new("Concept5", 10, 11), "yanshi6", 0.5f),
    ];

    public SceneObject? tagPanelObject;

    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    public void onUIAudioPlayProgressChange(string audioName, float value)
    {
        foreach (var (window, clip, speed) in Resumptions)
            if (window.Contains(audioName, value))
                Clips.Play(clip, speed);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.OnStart("yindao", () => showTag(-1, otherHide: true));
        // Frame 15 is also a pause, so tag 5 stays in view while the clip is held.
        Clips.OnFrame("yanshi1", 15, 100, () => tagPanelObject.ShowOnlyTags(5));
        Clips.OnFrame("yanshi1", 35, 100, () => tagPanelObject.ShowOnlyTags(6, 7, 8));
        Clips.OnFrame("yanshi1", 85, 100, () => tagPanelObject.ShowOnlyTags(5));
        foreach (var (clip, frame, frames) in Pauses)
            Clips.OnFrame(clip, frame, frames, () => SetAnimationSpeed(clip, 0));
    }
}
