namespace Tavro.App;

/// <summary>
/// A lesson that makes oxygen: its clips are "anim0" (the lead-in and the opening) then "anim1" on, and the clips' own
/// start and end events show and take down the timer, which a move between Concept steps takes down too.
/// </summary>
public abstract class OxygenPreparationController : ClipStepController
{
    protected override string ClipPrefix => "anim";

    public override void ClickIntroduce() => Present("anim0");

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            CloseUIView(UIPanelName.TimePanel);
        base.ClickBtnRight(state, progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            CloseUIView(UIPanelName.TimePanel);
        base.ClickBtnLeft(state, progress);
    }

    public void OnStartHanndle(string name) => OpenUIView(UIPanelName.TimePanel);

    public void OnEndHandle(string name) => CloseUIView(UIPanelName.TimePanel);

    protected override void OpenAnim()
    {
        PlayOpening("anim0");
        base.OpenAnim();
    }
}
