namespace Tavro.App;

/// <summary>
/// Watching the weather: the learner drops each piece into the socket that takes it, which is outlined while the piece
/// is inside. With the last piece in, tip 0 opens.
/// </summary>
public class guanxintianqiCtrl : ScienceCommonCharacterController
{
    public const int TipFinished = 0;

    /// <summary>The tip, marked wrong, that answers a piece let go in a socket that does not take it; none below 0.</summary>
    public int refusedTip = -1;

    /// <summary>Pieces placed in this run of the App.</summary>
    [RunState]
    public int _Count;

    /// <summary>Pieces in all.</summary>
    [RunState]
    public int _Len;

    private GeographyDragItemByTrigger[] _T = [];
    private BiologyTriggerCheckHighlightEffect[] _HE = [];

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        app.Show();
        foreach (var piece in _T)
            piece.SceneObject.Show();
        foreach (var socket in _HE)
            socket.SceneObject.Show();
        Node.LocalRotation = m_OriginalRot;
        _Count = 0;
        foreach (var piece in _T)
            piece.Init();
        foreach (var socket in _HE)
            socket.Init();
    }

    /// <summary>
    /// Counts the piece and puts it where the outlined socket is, which goes. A piece matched while no socket is outlined
    /// stays where it was dropped, and counts all the same.
    /// </summary>
    public void Match(SceneObject piece)
    {
        _Count++;
        if (Array.Find(_HE, socket => socket.Highlighted) is { } socket)
        {
            socket.SceneObject.Hide();
            piece.Node.LocalPosition = socket.Node.LocalPosition;
        }
        foreach (var each in _HE)
            each.Init();
        PlayCharacterEffectMusic("Correct");
        if (_Count >= _Len)
            OpenUIView(UIPanelName.TipPanel, TipFinished);
    }

    private void Refuse()
    {
        PlayCharacterEffectMusic("Error");
        if (refusedTip >= 0)
            OpenUIView(UIPanelName.TipPanel, refusedTip, true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _T = [.. app?.Node.AllBelow<GeographyDragItemByTrigger>() ?? []];
        _HE = [.. app?.Node.AllBelow<BiologyTriggerCheckHighlightEffect>() ?? []];
        if (_T.Length == 0)
            return;
        _Len = _T.Length;
        foreach (var piece in _T)
        {
            piece.OnStart(_T);
            piece.onMatchObjSuccess.Add(Match);
            piece.onMatchObjFailure.Add(_ => Refuse());
        }
    }
}
