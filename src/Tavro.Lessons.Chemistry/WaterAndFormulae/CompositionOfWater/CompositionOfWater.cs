/*
 * Drives the tags and chained clips of the water electrolysis lesson, and on a step change has
 * CompositionOfWaterApp forget the terminal picked first and hide the terminal buttons, so that no
 * half-made wiring carries over.
 */
namespace Tavro.App.Character;

/// <summary>Electrolysis splits water into two volumes of hydrogen and one of oxygen.</summary>
public class CompositionOfWater : ChemistryLessonController
{
    public SceneObject? tagPanelObject;

    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    protected override void OnAnyStep() => Get<CompositionOfWaterApp>()?.ResetTerminals(offered: false);

    protected override void OnStart()
    {
        base.OnStart();
        Clips.OnFrame("yanshi1", 30, 150, () => showTag(0, otherHide: true));
        Clips.OnFrame("yanshi1", 60, 150, () => showTag(1, otherHide: false));
        Clips.Chain("yanshi7_1", "yanshi7_2");
        Clips.Chain("yindao", "yindao_1");
    }
}
