/*
 * Gates the labels that clip events ask for. A clip can pass the same point both opening and
 * closing, so the body sets a flag beforehand for the label it wants, and the event does nothing
 * without it.
 */
namespace Tavro.MSIC;

/// <summary>Shows labels when the model's clips call for them, on those runs for which the body has allowed it.</summary>
public class SolarSystemAnimEvent : ApplicationBase
{
    private bool _IsShowZero;
    private bool _IsShowThree;
    private bool _IsShowFour;

    /// <summary>
    /// A flag stays set after its label has shown, so clear them here before a run that should show
    /// none.
    /// </summary>
    public void InitEvent() => _IsShowZero = _IsShowThree = _IsShowFour = false;

    public void SetShowZero(bool isShow) => _IsShowZero = isShow;

    public void SetShowThree(bool isShow) => _IsShowThree = isShow;

    public void SetShowFour(bool isShow) => _IsShowFour = isShow;

    public void ShowTagZero() => ShowTagIf(_IsShowZero, 0);

    public void ShowTagThree() => ShowTagIf(_IsShowThree, 3);

    public void ShowTagFour() => ShowTagIf(_IsShowFour, 4);

    public void ShowTagSeq(int tagId) => SendIntMsg(CommonUIEvent.SwitchTagSeq, tagId);

    public void ShowTagBack(int tagId) => SendIntMsg(CommonUIEvent.SwitchTagBack, tagId);

    private void ShowTagIf(bool isAllowed, int tagId)
    {
        if (isAllowed)
            ShowTagSeq(tagId);
    }
}
