using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>The stages of a star's life as steps: the sides are the tabs, and the names under the slider lead on and back.</summary>
public class FixedStarSteps : Component, ILessonSteps
{
    public SceneNode[] sideButtons = [];

    private FixedStarController Lesson => Get<FixedStarController>()!;

    public string Place => $"{(Lesson.isSelectLeft ? "Low" : "High")} mass {Lesson.currentIndex + 1}";

    public bool IsExercise => true;

    public string Caption => Lesson.Stage?.Node.Descendant("caption")?.Get<Text3D>()?.Text ?? "";

    public IEnumerable<SceneNode> Tabs => sideButtons;

    public SceneNode? Forward => NameOfStage(Lesson.currentIndex + 1);

    public SceneNode? Backward => NameOfStage(Lesson.currentIndex - 1);

    private SceneNode? NameOfStage(int index) =>
        (Lesson.isSelectLeft ? Lesson.xiaozhiliangTexts : Lesson.dazhiliangTexts)?.Node.Child($"Stage{index}");
}
