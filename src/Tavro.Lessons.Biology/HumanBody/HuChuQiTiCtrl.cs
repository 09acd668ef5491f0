namespace Tavro.App;

/// <summary>
/// Inhaled and exhaled air: the learner drags each fact into its cell of a table. A fact goes where the cell that it is
/// held over is outlined; once every fact is in, the finishing tip opens.
/// </summary>
public class HuChuQiTiCtrl : BiologyCommonCharacterController
{
    public const int TipFinished = 0;

    private GeographyDragItemByTrigger[] _T = [];
    private BiologyTriggerCheckHighlightEffect[] _HE = [];

    /// <summary>How many facts there are.</summary>
    [RunState]
    public int _Len;

    /// <summary>The facts in their cells.</summary>
    [RunState]
    public int _Count;

    /// <summary>The tip, marked wrong, that says why a drop was refused; none when below 0.</summary>
    public int refusedTip = -1;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        SendMsg(CommonCharacterEvent.ResetRotate);
        app.Show();
        foreach (var item in _T)
            item.SceneObject.Show();
        foreach (var cell in _HE)
            cell.SceneObject.Show();
        _Count = 0;
        foreach (var item in _T)
            item.Init();
        SwitchHighlightsOff();
    }

    public void Match(SceneObject item)
    {
        _Count++;
        if (Array.Find(_HE, cell => cell.Highlighted) is { } cell)
        {
            cell.SceneObject.Hide();
            item.Node.LocalPosition = cell.Node.LocalPosition;
        }
        SwitchHighlightsOff();
        PlayCharacterEffectMusic("Correct");
        if (_Count >= _Len)
            OpenUIView(UIPanelName.TipPanel, TipFinished);
    }

    protected override void OnFirstFrame()
    {
        _T = [.. app?.Node.AllBelow<GeographyDragItemByTrigger>() ?? []];
        _HE = [.. app?.Node.AllBelow<BiologyTriggerCheckHighlightEffect>() ?? []];
        _Len = _T.Length;
        foreach (var item in _T)
        {
            item.OnStart(_T);
            item.onMatchObjSuccess.Add(Match);
            item.onMatchObjFailure.Add(_ => Refuse());
        }
    }

    private void Refuse()
    {
        PlayCharacterEffectMusic("Error");
        if (refusedTip >= 0)
            OpenUIView(UIPanelName.TipPanel, refusedTip, true);
    }

    private void SwitchHighlightsOff()
    {
        foreach (var cell in _HE)
            cell.Init();
    }
}
