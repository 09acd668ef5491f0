namespace Tavro.App;

/// <summary>
/// Faces of two polyhedra: the learner chooses the prism or the pyramid on two buttons and steps a cursor over its
/// faces; a confirmed face stands out, holds while a tip says what kind of face it is, and goes back. It is won once a
/// base and a side face of the prism and a side face of the pyramid have been named.
/// </summary>
/// <remarks>The controls stay while a face stands out: a press then ends that face's showing and does its own work at
/// once, so that no press is lost.</remarks>
public sealed class PolyhedralClassificationController : ObjectStepController
{
    private const float Speed = 0.25f;
    private const float Before = 2.5f;
    private const float Hold = 3;

    public MIToggle? toggle;

    /// <summary>The buttons of the first and the second solid.</summary>
    public TToggle? m1,
        m2;

    /// <summary>The two solids.</summary>
    public SceneObject? o1,
        o2;

    /// <summary>The faces of each solid that can be chosen, each named by its clip.</summary>
    public SceneObject[] mian1 = [],
        mian2 = [];

    private readonly HashSet<int> _told = [];

    public bool _IsM1 { get; private set; } = true;

    public int _Index { get; private set; }

    public string _AnimName { get; private set; } = "";

    protected override bool MovesToUnitScale => true;

    private SceneObject[] Faces => _IsM1 ? mian1 : mian2;

    public void M1() => Choose(true);

    public void M2() => Choose(false);

    public void Sub() => ShowFace(_Index == 0 ? Faces.Length - 1 : _Index - 1);

    public void Add() => ShowFace(_Index + 1 > Faces.Length - 1 ? 0 : _Index + 1);

    public void QueDing()
    {
        EndShowing();
        foreach (var face in Faces)
            face.Hide();
        _AnimName = Faces.At(_Index)?.Name ?? "";
        CloseUIViews(UIPanelName.TipPanel);
        StartRoutine(DD());
    }

    public IEnumerator<Wait> DD()
    {
        PlayAnim(_AnimName, Speed);
        yield return Wait.Seconds(Before);
        SetSpeed(0);
        var tip =
            !_IsM1 ? 1
            : _AnimName is "a2" or "a5" ? 2
            : 0;
        _told.Add(tip);
        if (_told.Count == 3)
            MarkWon();
        Tip(tip);
        yield return Wait.Seconds(Hold);
        SetSpeed(Speed);
        yield return Wait.Seconds(Before);
        Faces.At(_Index).Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onAddHandler.Add(Add);
        toggle?.onSubHandler.Add(Sub);
        toggle?.onConfirmHandler.Add(QueDing);
        m1?.onBtnClick.Add(M1);
        m2?.onBtnClick.Add(M2);
        HideSolids();
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        HideSolids();
    }

    protected override void App()
    {
        app.Show();
        HideSolids();
        (_IsM1, _Index, _AnimName) = (true, 0, "");
        _told.Clear();
        toggle?.Init(false);
        m1?.Init(true);
        m2?.Init(false);
        m_Animation?.StopAll();
        o1.Show();
        mian1.At(0).Show();
    }

    private void Choose(bool first)
    {
        EndShowing();
        (_Index, _IsM1) = (0, first);
        m_Animation?.StopAll();
        HideSolids();
        (first ? o1 : o2).Show();
        Faces.At(0).Show();
    }

    private void ShowFace(int index)
    {
        EndShowing();
        _Index = index;
        foreach (var face in Faces)
            face.Hide();
        Faces.At(index).Show();
    }

    private void HideSolids()
    {
        o1.Hide();
        o2.Hide();
        foreach (var face in mian1.Concat(mian2))
            face.Hide();
    }

    /// <summary>Puts a face that stands out back in its place, at once.</summary>
    private void EndShowing()
    {
        StopRoutines();
        if (_AnimName == "")
            return;
        m_Animation?.StopAll();
        ResetAnim(_AnimName);
    }

    private void SetSpeed(float speed)
    {
        if (m_Animation?[_AnimName] is { } state)
            state.Speed = speed;
    }
}
