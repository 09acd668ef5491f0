using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>The skies as steps: the one button that is shown leads on, and carries the sky's caption.</summary>
public class XingZuoSteps : Component, ILessonSteps
{
    public SceneNode[] buttons = [];

    public string Place => $"Sky {Array.IndexOf(buttons, Forward) + 1}";

    public bool IsExercise => true;

    public string Caption => Forward?.Descendant("Caption")?.FirstBelow<UIText>()?.Text ?? "";

    public IEnumerable<SceneNode> Tabs => [];

    public SceneNode? Forward => Array.Find(buttons, button => button.SceneObject.Active);

    public SceneNode? Backward => null;
}
