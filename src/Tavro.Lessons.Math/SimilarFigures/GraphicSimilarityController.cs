namespace Tavro.App;

/// <summary>Similarity of figures: stretch a figure across by one counter and up by the other; it stays similar only
/// when both are the same.</summary>
public sealed class GraphicSimilarityController : ObjectStepController
{
    private const int SimilarTip = 0;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    /// <summary>The counters of the stretch across and up.</summary>
    public CountToggle? tup,
        tdown;

    /// <summary>Their numbers in the model.</summary>
    public Text3D? txtup,
        txtdown;

    protected override SceneObject?[] Displays => [anim1, anim2, anim3, anim4, anim5];

    protected override void OnStart()
    {
        base.OnStart();
        // The stretch up plays beside the stretch across.
        for (var n = 0; n < 5; n++)
            SetAnimLayer($"b{n}", 1);
        if (tup is not null)
        {
            tup.onAddHandler.Add(Up);
            tup.onSubHandler.Add(Up);
        }
        if (tdown is not null)
        {
            tdown.onAddHandler.Add(Down);
            tdown.onSubHandler.Add(Down);
        }
    }

    protected override void App()
    {
        app.Show();
        tup?.Init();
        tdown?.Init();
        PlayAnim("a2");
        PlayAnim("b1");
        SetText(txtup, "3");
        SetText(txtdown, "2");
    }

    private void Up(int n)
    {
        PlayAnim($"a{n - 1}");
        SetText(txtup, $"{n}");
        Check();
    }

    private void Down(int n)
    {
        PlayAnim($"b{n - 1}");
        SetText(txtdown, $"{n}");
        Check();
    }

    /// <summary>Tells the learner when the two stretches agree.</summary>
    private void Check()
    {
        if (tup?.Num == tdown?.Num)
            Tip(SimilarTip);
        else if (IsOpened(UIPanelName.TipPanel))
            CloseUIViews(UIPanelName.TipPanel);
    }
}
