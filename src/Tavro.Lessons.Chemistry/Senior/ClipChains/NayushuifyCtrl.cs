namespace Tavro.App;

/// <summary>
/// Sodium and water, in five stages, each followed by what it showed: the learner cuts the metal, drops it into
/// water with phenolphthalein and watches it melt, dart about and turn the water red; a result closes it.
/// </summary>
public class NayushuifyCtrl : SeniorExperimentCtrl
{
    private const float ResultDelay = 1;

    public UIButton? b1;
    public UIButton? b2;
    public UIButton? b3;
    public UIButton? b4;
    public UIButton? b5;

    public override void InitCharacter()
    {
        base.InitCharacter();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        ScaleIn();
    }

    protected override void StartApp()
    {
        app.Show();
        b1.Show();
        SetObjsActive([b2, b3, b4, b5], false);
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    protected override void OnStart()
    {
        base.OnStart();
        UIButton?[] buttons = [b1, b2, b3, b4, b5];
        for (var i = 0; i < buttons.Length; i++)
            WireButton(buttons[i], $"b{i + 1}", 1);
        for (var i = 1; i < buttons.Length; i++)
        {
            var (next, stage) = (buttons[i], i);
            OnAppEnd(
                $"b{i}",
                () =>
                {
                    next.Show();
                    SwitchAppTxt(stage);
                }
            );
        }
        OnAppEnd("b5", () => StartRoutine(S()));
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ResultDelay);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
