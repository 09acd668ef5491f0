namespace Tavro.App;

/// <summary>The place of a <see cref="Biology_niaodeshengzhiDragManager"/> piece whose name its own contains.</summary>
public class Biology_niaodeshengzhiTrack : ScriptComponent
{
    [MayBeUnset]
    public Collider? coll;

    /// <summary>A right piece has entered since the last <see cref="reset"/>.</summary>
    [RunState]
    public bool _isTrueChose;

    protected override void OnFirstFrame() => coll = SceneObject.Get<Collider>();

    protected override void OnColliderEntered(Collider other)
    {
        if (other.SceneObject.Get<Biology_niaodeshengzhiDragManager>() is not { } piece || !Name.Contains(piece.Name))
            return;
        _isTrueChose = true;
        piece.enter();
    }

    // Only the piece's own place unmarks it, so a wrong piece passing by never refuses a right one.
    protected override void OnColliderExited(Collider other)
    {
        if (
            _isTrueChose
            && other.SceneObject.Get<Biology_niaodeshengzhiDragManager>() is { } piece
            && Name.Contains(piece.Name)
        )
            piece.exit();
    }

    /// <summary>The place stays open: its piece's collider is what goes off.</summary>
    public void closeTrack() { }

    public void reset()
    {
        _isTrueChose = false;
        coll ??= SceneObject.Get<Collider>();
        coll?.Enabled = true;
    }
}
