namespace Tavro.App;

/// <summary>A lesson in which pictures are dragged from the assemble panel onto parts of the model.</summary>
public interface IRayMatchLesson
{
    /// <summary>The targets that are still open; none before the first exercise.</summary>
    List<NewElementMatchMat>? MatchList { get; set; }
}
