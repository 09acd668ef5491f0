/*
 * Steps through numbered clips, "a0" to "a13", with one add and one subtract button. App resets to
 * the first clip, and Forward and Back move the shared index, set the buttons for the new position
 * and play the matching clip.
 */
namespace Tavro.App;

/// <summary>Similar figures: step through fourteen pairs of figures and see which are similar.</summary>
public sealed class WhoIsLikeController : ObjectStepController
{
    /// <summary>
    /// The highest index, not the count: fourteen pairs are numbered from 0.
    /// </summary>
    private const int Last = 13;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    /// <summary>The stepper.</summary>
    public MIToggle? t;

    private int _Index;

    protected override SceneObject?[] Displays => [anim1, anim2, anim3, anim4, anim5];

    protected override void OnStart()
    {
        base.OnStart();
        t?.onAddHandler.Add(Forward);
        t?.onSubHandler.Add(Back);
    }

    protected override void App()
    {
        app.Show();
        t?.Init(false);
        t?.DisableSubBtn();
        t?.EnableAddBtn();
        PlayAnim("a0");
        _Index = 0;
    }

    protected override void ClosePanels() => CloseUIViews(UIPanelName.OperatePanel);

    private void Forward()
    {
        // From 12 the index becomes 13, which disables the add button; a step past 13 wraps to 0.
        _Index = _Index + 1 > Last ? 0 : _Index + 1;
        if (_Index == Last)
            t?.DisableAddBtn();
        else
            t?.EnableAddBtn();
        t?.EnableSubBtn();
        PlayAnim($"a{_Index}");
    }

    private void Back()
    {
        // From 1 the index becomes 0, which disables the subtract button; a step below 0 wraps to
        // 13.
        _Index = _Index - 1 < 0 ? Last : _Index - 1;
        if (_Index == 0)
        {
            t?.DisableSubBtn();
            t?.EnableAddBtn();
        }
        else
        {
            t?.EnableAddBtn();
            t?.EnableSubBtn();
        }
        PlayAnim($"a{_Index}");
    }
}
