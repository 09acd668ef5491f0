namespace Tavro.App;

/// <summary>
/// The thermite reaction: aluminium takes the oxygen from a metal oxide. The learner types the missing coefficients of
/// four equations; every finished edit judges them all.
/// </summary>
public class LvrefanyCtrl : SeniorExperimentCtrl
{
    /// <summary>The App root.</summary>
    public SceneObject? a;

    public UIInput? if1;
    public UIInput? if2;
    public UIInput? if3;
    public UIInput? if4;
    public UIInput? if5;
    public UIInput? if6;
    public UIInput? if7;
    public UIInput? if8;
    public UIInput? if9;

    private TypedKey Key =>
        field ??= new TypedKey(
            [if1, if2, if3, if4, if5, if6, if7, if8, if9],
            [
                ["1", ""],
                ["2"],
                ["3"],
                ["3"],
                ["3"],
                ["4"],
                ["3"],
                ["6"],
                ["5"],
            ],
            [false, true, true, true, true, true, true, true, true]
        );

    public override void InitCharacter()
    {
        // Only the controller's own tweens: the model keeps whatever it was doing.
        StopRoutines();
        DOKill(this);
        a0.Hide();
        m_Character.Hide();
        a.Hide();
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        ScaleIn();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            a.Hide();
        base.ClickBtnLeft(state, progress);
    }

    protected override void StartApp()
    {
        Key.Clear();
        a.Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Key.OnEdited(Check);
    }

    private void Check()
    {
        if (Key.Judge() is not { } right)
            return;
        if (right)
            ShowTip(TipRight);
        else
            ShowErrorTip(TipWrong);
    }
}
