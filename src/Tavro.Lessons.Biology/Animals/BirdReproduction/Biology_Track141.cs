namespace Tavro.App;

/// <summary>The place of a <see cref="Biology_Drag141"/> piece: one whose name is contained in the place's own.</summary>
public class Biology_Track141 : ScriptComponent
{
    [MayBeUnset]
    public Collider? coll;

    /// <summary>The look of the place once its piece has landed.</summary>
    public SceneObject? trueObj;

    /// <summary>A right piece has entered since the last <see cref="reset"/>.</summary>
    [RunState]
    public bool _isTrueChose;

    protected override void OnFirstFrame() => coll = SceneObject.Get<Collider>();

    protected override void OnColliderEntered(Collider other)
    {
        if (other.SceneObject.Get<Biology_Drag141>() is not { } piece || !Name.Contains(piece.Name))
            return;
        _isTrueChose = true;
        piece.enter(this);
    }

    // Only the piece's own place unmarks it, so a wrong piece passing by never refuses a right one.
    protected override void OnColliderExited(Collider other)
    {
        if (_isTrueChose && other.SceneObject.Get<Biology_Drag141>() is { } piece && Name.Contains(piece.Name))
            piece.exit();
    }

    public void closeTrack() => coll?.Enabled = false;

    public void reset()
    {
        _isTrueChose = false;
        coll ??= SceneObject.Get<Collider>();
        coll?.Enabled = true;
        trueObj.Hide();
    }
}
