/*
 * Runs a one-answer picture question gated by an intro clip. Init hides the pictures and makes
 * them clickable again, the clip's end reveals them, and each click reaches Pick with a name. No
 * field records progress: it lives in which pictures are shown and clickable, so Init is what
 * resets a round.
 */
namespace Tavro.App;

/// <summary>The Three-River Source: once the rivers have been traced to their sources, the learner picks the picture of the region's nature.</summary>
public class SanjiangyuanziranController : GeographyCommonCharacterController
{
    private const string Right = "1";
    private const string IntroClip = "a";
    private const int TipRight = 0;
    private const int TipWrong = 1;
    private const int TextFound = 1;

    /// <summary>The pictures to choose from; "1" is the right one.</summary>
    public ClickModel?[] cms = [];

    public override void Init()
    {
        foreach (var choice in cms)
        {
            choice?.EnableClick();
            choice?.SceneObject.Hide();
        }
        app.Hide();
    }

    public override void ClickApp() => app.Show();

    protected override void OnFirstFrame()
    {
        foreach (var choice in cms)
            choice?.onClickModel.Add(Pick);
        m_AppAnim.AddClipEndCallback(IntroClip, ShowChoices);
    }

    protected override void OnDestroyed() => m_AppAnim.RemoveAnimAllCallback();

    private void ShowChoices()
    {
        foreach (var choice in cms)
            choice?.SceneObject.Show();
    }

    private void Pick(string name)
    {
        if (name != Right)
        {
            // Only the picked picture goes, so the others stay open for another try.
            var wrong = Choice(name);
            wrong?.SceneObject.Hide();
            wrong?.DisableClick();
            OpenUIView(UIPanelName.TipPanel, TipWrong);
            return;
        }
        // Hiding all first clears any wrong pictures still showing, leaving the right one alone.
        foreach (var choice in cms)
            choice?.SceneObject.Hide();
        var right = Choice(Right);
        right?.SceneObject.Show();
        right?.DisableClick();
        OpenUIView(UIPanelName.TipPanel, TipRight);
        SwitchAppTxt(TextFound);
    }

    /// <summary>
    /// Gives the first match, or null if none has the name.
    /// </summary>
    private ClickModel? Choice(string name) => Array.Find(cms, choice => choice?.Name == name);
}
