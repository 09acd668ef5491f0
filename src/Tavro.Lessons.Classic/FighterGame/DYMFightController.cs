using Tavro.Core;
using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>The fighter game's life bar, and its result panel with the best result kept on the device.</summary>
public class DYMFightController : ScriptComponent
{
    /// <summary>The key of the best result in the learner's settings.</summary>
    public const string BestKey = "beatCount";

    private const string LoadingScene = "0_LoadingScene";

    /// <summary>The health of the learner's aircraft.</summary>
    public Health? lifeMana;

    /// <summary>The five segments of the life bar, the first to go first.</summary>
    public SceneObject[] bloodList = [];

    /// <summary>The bar's background, and the warning look of the background and of the segments.</summary>
    public UIImage? bloodBG;
    public Sprite? bgYellow,
        bgYellow2;

    public SceneObject? gameOverUI;

    /// <summary>The best result, and this game's.</summary>
    public UIText? maxCount,
        resultBeatCount;

    /// <summary>The learner's aircraft came through: the game was won rather than lost.</summary>
    [RunState]
    public bool survived;

    private int _shownHealth = -1;

    public void showGameOverUI(int Score)
    {
        var best = Preferences.GetInt(BestKey);
        if (best < Score)
        {
            Preferences.SetInt(BestKey, Score);
            best = Score;
        }
        maxCount?.Text = $"{best}架";
        resultBeatCount?.Text = $"{Score}架";
        survived = lifeMana is { IsDead: false, IsLive: true };
        gameOverUI?.Node.Descendant("Won")?.SceneObject.Active = survived;
        gameOverUI?.Node.Descendant("Lost")?.SceneObject.Active = !survived;
        gameOverUI.Show();
    }

    /// <summary>The same game again, from its start.</summary>
    public void resetScene() => Scene.System<ShellRequests>().Pending = ShellRequest.Refresh;

    /// <summary>Leaves the game for the scene that the links give its loading scene's name to.</summary>
    public void back() => Scene.System<ShellRequests>().Open(LoadingScene);

    protected override void OnEveryFrame()
    {
        // The aircraft is gone once it is down: its last health was 0.
        var health = lifeMana.Exists() ? lifeMana.HP : 0;
        if (health == _shownHealth)
            return;
        _shownHealth = health;
        switch (health)
        {
            case 80:
                HideSegments(1);
                break;
            case 60:
                HideSegments(2);
                break;
            case 40:
                HideSegments(3);
                Warn(segments: true);
                break;
            case 20:
                HideSegments(4);
                Warn(segments: true);
                break;
            case 0:
                HideSegments(5);
                Warn(segments: false);
                break;
        }
    }

    private void HideSegments(int count)
    {
        for (var i = 0; i < count && i < bloodList.Length; i++)
            bloodList[i].Hide();
    }

    private void Warn(bool segments)
    {
        if (segments)
            for (var i = 3; i < 5 && i < bloodList.Length; i++)
                if (bloodList[i].Get<UIImage>() is { } segment)
                    segment.Sprite = bgYellow2;
        bloodBG?.Sprite = bgYellow;
    }
}
