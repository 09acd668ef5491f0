namespace Tavro.Shell;

/// <summary>How a lesson's main panel is stepped through, for whatever walks a lesson without knowing its family.</summary>
public interface ILessonSteps
{
    /// <summary>A name for the current step that no other step has, such as "Concept 2".</summary>
    string Place { get; }

    /// <summary>The learner is in the hands-on part.</summary>
    bool IsExercise { get; }

    /// <summary>The text that the learner is reading.</summary>
    string Caption { get; }

    /// <summary>The buttons that open each section, in order.</summary>
    IEnumerable<SceneNode> Tabs { get; }

    /// <summary>The button that leads on from the current step. It may be hidden or disabled.</summary>
    SceneNode? Forward { get; }

    SceneNode? Backward { get; }

    /// <summary>The exercise is won, and shows so until the learner restarts or leaves it.</summary>
    bool IsWon => false;

    /// <summary>The exercise has no end: its caption says that it is free to explore.</summary>
    bool IsOpenEnded => false;
}
