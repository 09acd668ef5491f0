namespace Tavro.App;

/// <summary>A loose body that the learner may carry about. When it falls to the ground it is back where it started.</summary>
public class PhysicsResetModel : ApplicationBase
{
    private const string Ground = "shadowPlane";

    /// <summary>A body let go beside or under the ground would fall for ever: this far below its place it is lost.</summary>
    private const float LostBelow = 1;

    private PRSRecord? _record;

    public void RecordPose() => _record = new PRSRecord(Node);

    public void ResetModel()
    {
        _record?.ResetPRS();
        if (Get<Body>() is { } body)
            body.Velocity = body.Spin = Vector3.Zero;
    }

    /// <summary>The body is in the hand: gravity leaves it alone.</summary>
    public void OnDragStart() => SetLoose(false);

    /// <summary>The body is let go and falls.</summary>
    public void OnDragEnd() => SetLoose(true);

    protected override void OnBuild() => RecordPose();

    protected override void OnPhysicsStep()
    {
        if (Node.LocalPosition.Y < _record?.LocalPosition.Y - LostBelow)
            ResetIfLoose();
    }

    protected override void OnContactBegun(Collider other) => Touch(other);

    protected override void OnColliderStayed(Collider other) => Touch(other);

    private void Touch(Collider other)
    {
        if (other.Name == Ground)
            ResetIfLoose();
    }

    private void ResetIfLoose()
    {
        if (Get<Body>() is { IsKinematic: false })
            ResetModel();
    }

    private void SetLoose(bool loose)
    {
        if (Get<Body>() is { } body)
            (body.Falls, body.IsKinematic) = (loose, !loose);
    }
}
