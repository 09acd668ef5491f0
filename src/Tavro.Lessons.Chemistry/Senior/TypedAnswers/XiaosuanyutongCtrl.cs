/*
 * Wires fourteen typed blanks to one shared key. Each finished edit runs the check, which stays
 * silent until every required blank is filled and then shows a right or wrong tip for the whole
 * set. Starting the App empties the blanks first.
 */
namespace Tavro.App;

/// <summary>
/// Copper and nitric acid: dilute acid gives nitrogen monoxide, concentrated acid nitrogen dioxide. The learner types
/// the valences and the coefficients of both equations, fourteen blanks judged as one set.
/// </summary>
public class XiaosuanyutongCtrl : SeniorExperimentCtrl
{
    public UIInput? if1;
    public UIInput? if2;
    public UIInput? if3;
    public UIInput? if4;
    public UIInput? if5;
    public UIInput? if6;
    public UIInput? if7;
    public UIInput? if8;
    public UIInput? if9;
    public UIInput? if10;
    public UIInput? if11;
    public UIInput? if12;
    public UIInput? if13;
    public UIInput? if14;

    /// <summary>
    /// Built on first use and then kept, so the blanks must be assigned before that. The three
    /// lists match by position: if10 takes "1" or nothing, while an empty if1 does not delay
    /// judging but fails it.
    /// </summary>
    private TypedKey Key =>
        field ??= new TypedKey(
            [if1, if2, if3, if4, if5, if6, if7, if8, if9, if10, if11, if12, if13, if14],
            [
                ["0"],
                ["2"],
                ["3"],
                ["8"],
                ["3"],
                ["2"],
                ["4"],
                ["0"],
                ["4"],
                ["1", ""],
                ["4"],
                ["1", ""],
                ["2"],
                ["2"],
            ],
            [false, true, true, true, true, true, true, false, true, false, true, false, true, true]
        );

    public override void ClickConcept()
    {
        InitCharacter();
        m_Character.Show();
        CommonProgress("a1", isScale: false);
    }

    protected override void StartApp()
    {
        Key.Clear();
        app.Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Key.OnEdited(Check);
    }

    private void Check()
    {
        // Null means a required blank is still empty, so no tip interrupts the typing.
        if (Key.Judge() is not { } right)
            return;
        if (right)
            ShowTip(TipRight);
        else
            ShowErrorTip(TipWrong);
    }
}
