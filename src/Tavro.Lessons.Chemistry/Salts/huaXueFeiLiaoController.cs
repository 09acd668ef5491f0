namespace Tavro.App;

/// <summary>
/// Nitrogen, phosphorus and potassium fertilisers: the learner pairs each fertiliser with what it does for a crop, and
/// each right pair shows the crop it makes for a while.
/// </summary>
public class huaXueFeiLiaoController : StageStepController
{
    /// <summary>The right pairs that end the App.</summary>
    public const int PairsToFinish = 3;

    public const float ResultSeconds = 9;

    // The stages: Introduce, then Concept steps 0 to 5.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6, anim7;
    // csharpier-ignore-end

    /// <summary>The pairing board.</summary>
    public SceneObject? app;

    /// <summary>What each right pair shows, each named so as to hold both names of its pair.</summary>
    // csharpier-ignore-start
    public SceneObject? a1, a2, a3;
    // csharpier-ignore-end

    /// <summary>The hint, until the first tap.</summary>
    public SceneObject? t;

    /// <summary>The models, "a1" to "a3" and "b1" to "b3"; the scene binds their clicks to <see cref="OnClick"/>.</summary>
    public ClickModel?[] cm = [];

    /// <summary>Their outlines, each on its model.</summary>
    public OutlineHighlight?[] hs = [];

    /// <summary>The right pairs found in this run of the App.</summary>
    [RunState]
    public int _Count;

    private PickAndLink Pairs => field ??= new PickAndLink(hs, [a1, a2, a3]);

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6, anim7];

    public override void InitCharacter()
    {
        base.InitCharacter();
        app.Hide();
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Count = 0;
        app.Show();
        Pairs.Reset();
        t.Show();
        foreach (var item in cm)
            item?.EnableClick();
        foreach (var outline in hs)
            outline?.SceneObject.Show();
        DOShowCharacterOriginal(isKill: false);
    }

    /// <summary>A tap on the model of that name.</summary>
    public void OnClick(string name)
    {
        t.Hide();
        switch (Pairs.Pick(name))
        {
            case PickAndLink.Outcome.Linked:
                _Count++;
                var (first, second) = Pairs.LastPair;
                foreach (var outline in hs)
                    if (outline?.Name == first || outline?.Name == second)
                        outline.SceneObject.Hide();
                PlayCharacterEffectMusic("Correct");
                StartRoutine(S(Pairs.LastLine));
                break;
            case PickAndLink.Outcome.Wrong:
                PlayCharacterEffectMusic("Error");
                break;
        }
    }

    protected override void ScaleInConcept() => DOShowCharacterOriginal(0, isKill: false);

    private IEnumerator<Wait> S(SceneObject? result)
    {
        foreach (var item in cm)
            item?.DisableClick();
        yield return Wait.Seconds(ResultSeconds);
        result.Hide();
        if (_Count > PairsToFinish - 1)
        {
            OpenUIView(UIPanelName.ShowPanel);
            yield break;
        }
        foreach (var item in cm)
            item?.EnableClick();
    }
}
