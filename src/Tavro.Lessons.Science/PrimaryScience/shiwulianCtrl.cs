namespace Tavro.App;

/// <summary>
/// The food chain: the learner taps two living things, and the line that joins them shows when one eats the other.
/// The same pair again takes the line away; with every link shown the models stop taking taps.
/// </summary>
public class shiwulianCtrl : ScienceCommonCharacterController
{
    /// <summary>One line for each right pair; its name holds the names of both models.</summary>
    public SceneObject?[] lines = [];

    /// <summary>The models.</summary>
    public ClickModel?[] cm = [];

    /// <summary>The models' outlines, each on an object named like its model.</summary>
    public OutlineHighlight?[] hs = [];

    private PickAndLink Pairs => field ??= new PickAndLink(hs, lines);

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        Pairs.Reset();
        app.Show();
        foreach (var model in cm)
            model?.EnableClick();
    }

    public void OnClick(string name) => JudgeLink(Pairs, name, cm, lines.Length);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var model in cm)
            model?.onClickModel.Add(OnClick);
    }
}
