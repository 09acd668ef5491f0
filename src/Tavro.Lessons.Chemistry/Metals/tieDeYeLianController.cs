namespace Tavro.App;

/// <summary>
/// Smelting iron in a blast furnace: the learner joins each raw material to what it does there, and that to what it
/// gives. Joining a joined pair again takes its line away.
/// </summary>
public class tieDeYeLianController : StageStepController
{
    public static readonly string[] RightPairs = ["a1b2", "a2b1", "a3b4", "a4b3", "b1c4", "b2c1", "b3c3", "b4c2"];

    public const float ShowPanelSeconds = 1.5f;

    /// <summary>The App text that says the board is done, while the result is waited for.</summary>
    public const int TextAllJoined = 1;

    // The stages: Introduce, then Concept steps 0 to 5.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6, anim7;
    // csharpier-ignore-end

    /// <summary>The board.</summary>
    public SceneObject? app;

    /// <summary>The hint, until the first click.</summary>
    public SceneObject? t;

    /// <summary>A line for each possible pair, named by its two items.</summary>
    public SceneObject?[] lines = [];

    /// <summary>The items "a1" to "c4"; the scene binds their clicks to <see cref="OnClick"/>.</summary>
    public ClickModel?[] c = [];

    /// <summary>Their outlines, named as the items.</summary>
    public OutlineHighlight?[] hs = [];

    /// <summary>The right lines shown.</summary>
    [RunState]
    public List<string> _Match = [];

    private PickAndLink Pairs => field ??= new PickAndLink(hs, lines, line => RightPairs.Contains(line));

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6, anim7];

    // The reset stops the wait for the result too, so that it never opens over another step.
    public override void InitCharacter()
    {
        base.InitCharacter();
        app.Hide();
        m_Desk.Show();
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Match.Clear();
        SetObjsActive([app, t], true);
        m_Desk.Hide();
        Pairs.Reset();
        foreach (var item in c)
            item?.EnableClick();
        DOShowCharacterOriginal(isKill: false);
    }

    public void OnClick(string s)
    {
        t.Hide();
        switch (Pairs.Pick(s))
        {
            case PickAndLink.Outcome.Linked:
                _Match.Add(Pairs.LastLine!.Name);
                PlayCharacterEffectMusic("Correct");
                if (_Match.Count != RightPairs.Length)
                    break;
                foreach (var item in c)
                    item?.DisableClick();
                SwitchAppTxt(TextAllJoined);
                StartRoutine(S);
                break;
            case PickAndLink.Outcome.Unlinked:
                _Match.Remove(Pairs.LastLine!.Name);
                break;
            case PickAndLink.Outcome.Wrong:
                PlayCharacterEffectMusic("Error");
                break;
        }
    }

    protected override void ScaleInConcept() => DOShowCharacterOriginal(0, isKill: false);

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ShowPanelSeconds);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
