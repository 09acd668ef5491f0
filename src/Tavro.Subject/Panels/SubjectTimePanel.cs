namespace Tavro.App;

/// <summary>A dial that shows time passing. It is opened with (reverse, seconds), or with nothing for its own settings.</summary>
public class SubjectTimePanel : SubjectUIBase
{
    /// <summary>The dial empties instead of filling.</summary>
    public bool isReverse;

    public float seconds = 5;

    private UIImage? _fill;

    public override void InitPanel(params object[] args)
    {
        var (reverse, time) = args is [var first, var second, ..]
            ? (Convert.ToBoolean(first), Convert.ToSingle(second))
            : (isReverse, seconds);
        _fill?.KillTweens();
        SetImgFillAmount(_fill, reverse ? 1 : 0);
        _fill?.TweenFill(reverse ? 0 : 1, time).Eased(Ease.Linear);
    }

    public override void ClosePanel(params object[] args)
    {
        _fill?.KillTweens();
        base.ClosePanel(args);
    }

    protected override void OnStart()
    {
        _fill = GetAssignChildT<UIImage>("Fill");
        SetActive(false);
    }
}
