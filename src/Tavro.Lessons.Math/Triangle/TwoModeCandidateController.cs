namespace Tavro.App;

/// <summary>An exercise in two modes chosen with two buttons: a plus-minus pad steps through a ring of candidates of
/// the mode, and Confirm plays the candidate, tips and after a while hands the choice back.</summary>
/// <remarks>Concept moves switch their step objects by hand and grow the model to scale 1.</remarks>
public abstract class TwoModeCandidateController : ObjectStepController
{
    /// <summary>The plus-minus pad, with Confirm.</summary>
    public MIToggle? toggle;

    /// <summary>The two mode buttons.</summary>
    public TToggle? m1,
        m2;

    /// <summary>The figure of each mode.</summary>
    public SceneObject? o1,
        o2;

    protected bool _IsM1 = true;
    protected int _Index1,
        _Index2;

    protected override bool MovesToUnitScale => true;

    /// <summary>The number of candidates of each mode.</summary>
    protected abstract int Candidates(bool isM1);

    protected int Index => _IsM1 ? _Index1 : _Index2;

    public void M1()
    {
        (_Index1, _IsM1) = (0, true);
        SetObjActive(o2, false);
        SetObjActive(o1, true);
        ModeShown();
    }

    public void M2()
    {
        (_Index2, _IsM1) = (0, false);
        SetObjActive(o1, false);
        SetObjActive(o2, true);
        ModeShown();
    }

    public void Add() => Step(1);

    public void Sub() => Step(-1);

    public abstract void QueDing();

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onAddHandler.Add(Add);
        toggle?.onSubHandler.Add(Sub);
        toggle?.onConfirmHandler.Add(QueDing);
        m1?.onBtnClick.Add(M1);
        m2?.onBtnClick.Add(M2);
        o1.Hide();
        o2.Hide();
    }

    protected override void App()
    {
        app.Show();
        o1.Hide();
        o2.Hide();
        (_IsM1, _Index1, _Index2) = (true, 0, 0);
        toggle?.Init(false);
        m1?.Init(true);
        m2?.Init(false);
        o1.Show();
    }

    /// <summary>What a mode shows when it is chosen, at its first candidate.</summary>
    protected abstract void ModeShown();

    /// <summary>What the mode shows of its current candidate.</summary>
    protected abstract void ShowCandidate();

    private void Step(int by)
    {
        var count = Candidates(_IsM1);
        if (_IsM1)
            _Index1 = (_Index1 + by + count) % count;
        else
            _Index2 = (_Index2 + by + count) % count;
        ShowCandidate();
    }
}
