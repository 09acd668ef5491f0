namespace Tavro.Shell;

/// <summary>A part of a lesson that answers Esc itself, as a game's pause does; while it does, Esc does not close the lesson.</summary>
public interface IAnswersEscape
{
    bool AnswersEscape { get; }
}
