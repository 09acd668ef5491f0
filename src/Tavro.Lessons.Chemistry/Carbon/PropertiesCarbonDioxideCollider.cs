namespace Tavro.App;

/// <summary>
/// On a candle that is carried to the stand: on a spot of the stand ("lazhu_1Target" or "lazhu_2Target") it tells
/// "Character", sits there, and is carried no further. Let go anywhere else, it glides back to where it was picked up
/// and "Character" hears "candleAway", so that no candle is left hanging in the air.
/// </summary>
public class PropertiesCarbonDioxideCollider : ScriptComponent
{
    private const float GlideSeconds = 0.25f;
    private static readonly string[] Spots = ["lazhu_1Target", "lazhu_2Target"];

    private Vector3 _pickedUpAt;

    protected override void OnFirstFrame()
    {
        if (Get<DragGesture>() is not { } drag)
            return;
        drag.Began.Add(_ => _pickedUpAt = Node.LocalPosition);
        drag.Ended.Add(_ => LetGo());
    }

    protected override void OnColliderEntered(Collider other)
    {
        if (other.SceneObject.Name is "lazhu_1Target" or "lazhu_2Target")
            Take(other);
    }

    private void Take(Collider spot)
    {
        Scene.Current.Find("Character")?.Tell("triggerIn", spot.SceneObject);
        Node.KillTweens();
        Node.Position = spot.Node.Position;
        spot.Enabled = false;
        Get<Collider>()?.Enabled = false;
        Get<DragGesture>()?.StopDrag();
    }

    private void LetGo()
    {
        // A candle already on a spot has had its collider switched off.
        if (Get<Collider>() is not { Enabled: true } own)
            return;
        // Let go in the frame that it came onto a free spot, before the trigger was told.
        foreach (var name in Spots)
            if (
                Scene.Current.Find(name)?.Node.Get<Collider>() is { Enabled: true } spot
                && spot.WorldBounds.Overlaps(own.WorldBounds)
            )
            {
                Take(spot);
                return;
            }
        own.Enabled = false;
        Node.TweenLocalPosition(_pickedUpAt, GlideSeconds).Then(() => own.Enabled = true);
        Scene.Current.Find("Character")?.Tell("candleAway");
    }
}
