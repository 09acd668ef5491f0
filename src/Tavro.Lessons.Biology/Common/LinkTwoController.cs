namespace Tavro.App;

/// <summary>The learner links the items of a diagram in pairs, by clicking one and then the other.</summary>
/// <param name="linksToFinish">How many lines complete the exercise.</param>
public abstract class LinkTwoController(int linksToFinish) : BiologyCommonCharacterController
{
    /// <summary>The hints, which go at the first click.</summary>
    public SceneObject?[] t = [];

    /// <summary>One line for each right pair; its name holds the names of both items.</summary>
    public SceneObject?[] lines = [];

    /// <summary>The items.</summary>
    public ClickModel?[] cm = [];

    /// <summary>The items' outlines, each on an object named like its item.</summary>
    public OutlineHighlight?[] hs = [];

    private PickAndLink Pairs => field ??= new PickAndLink(hs, lines);

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        Pairs.Reset();
        foreach (var item in cm)
            item?.EnableClick();
        foreach (var hint in t)
            hint.Show();
    }

    public void OnClick(string s)
    {
        foreach (var hint in t)
            hint.Hide();
        if (JudgeLink(Pairs, s, cm, linksToFinish))
            OnAllLinked();
    }

    protected override void OnFirstFrame()
    {
        foreach (var item in cm)
            item?.onClickModel.Add(OnClick);
    }

    /// <summary>The last link has been made and its tip is open.</summary>
    protected virtual void OnAllLinked() { }
}
