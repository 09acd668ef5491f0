namespace Tavro.Classic.Warcraft;

/// <summary>
/// The fighter game's score: points and aircraft shot down, and the end of the game. The memory game has a score keeper
/// of the same name, which a scene gets when it says only "GameManager"; this one is "Warcraft.GameManager".
/// </summary>
internal class GameManager : ScriptComponent
{
    [RunState]
    public int Score,
        Killed;

    /// <summary>The score during play, followed by the counter for aircraft, "架".</summary>
    public UIText? beatCountText;

    public void AddScore(int score)
    {
        Score += score;
        Killed++;
        beatCountText?.Text = $"{Score} 架";
    }

    public void GameOver() => Scene.Find<DYMFightController>()?.showGameOverUI(Score);

    protected override void OnFirstFrame() => (Score, Killed) = (0, 0);
}
