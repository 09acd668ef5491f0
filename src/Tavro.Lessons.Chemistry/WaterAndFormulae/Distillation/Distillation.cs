/*
 * Drives the distillation lesson's clips through callbacks set in OnStart: the guide pauses, tags
 * appear when one clip ends, and another restarts itself.
 */
namespace Tavro.App.Character;

/// <summary>Distillation. The guide pauses half-way, the apparatus is named, and the running still repeats.</summary>
public class Distillation : ChemistryLessonController
{
    private const float GuidePause = 2;

    public SceneObject? tagPanelObject;

    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    public void continueYindao() => SetAnimationSpeed("yindao", LessonClips.Pace);

    protected override void OnStart()
    {
        base.OnStart();
        Clips.OnFrame(
            "yindao",
            60,
            120,
            () =>
            {
                // Speed zero holds the guide at frame 60 of 120; continueYindao restores the pace
                // two seconds later.
                SetAnimationSpeed("yindao", 0);
                CallLater(continueYindao, GuidePause);
            }
        );
        Clips.OnEnd("yanshi2", () => tagPanelObject.ShowOnlyTags(0, 1, 2, 3));
        Clips.OnEnd("yanshi1", () => Clips.PlayFrom("yanshi1", 0));
    }
}
