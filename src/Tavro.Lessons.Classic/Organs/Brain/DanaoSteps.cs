/*
 * Works out the memory game's mode, win and next button from the live scene objects, keeping no
 * progress of its own.
 */
namespace Tavro.Classic;

/// <summary>The brain's steps: the introduction, its parts, and the memory game.</summary>
public class DanaoSteps : OrganSteps
{
    public SceneObject? gamePanel;
    public SceneNode? gameButton,
        startButton,
        leaveGame;
    public UIText? gameText;
    public GameManager? game;

    public override bool IsOpenEnded => false;

    public override bool IsWon => game?.victoryImg?.ActiveInScene == true;

    protected override string? Mode => gamePanel?.ActiveInScene == true ? "Memory game" : null;

    protected override string ModeCaption => gameText?.Text ?? "";

    protected override IEnumerable<SceneNode> ModeButtons => [.. new[] { gameButton }.OfType<SceneNode>()];

    /// <summary>
    /// Dealt cards under CardsView make leaving the way on; with none, or no game set, the
    /// comparison is false and startButton is given.
    /// </summary>
    protected override SceneNode? ModeForward => game?.CardsView?.Children.Length > 0 ? leaveGame : startButton;

    protected override SceneNode? ModeBackward => leaveGame;
}
