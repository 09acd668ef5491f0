namespace Tavro.App;

/// <summary>
/// On a candle that is carried to the stand: on a spot of the stand ("lazhu_1Target" or "lazhu_2Target") it tells
/// "Character", sits there, and is carried no further.
/// </summary>
public class PropertiesCarbonDioxideCollider : ScriptComponent
{
    protected override void OnColliderEntered(Collider other)
    {
        if (other.SceneObject.Name is not ("lazhu_1Target" or "lazhu_2Target"))
            return;
        Scene.Current.Find("Character")?.Tell("triggerIn", other.SceneObject);
        Node.Position = other.Node.Position;
        other.Enabled = false;
        Get<Collider>()?.Enabled = false;
        Get<DragGesture>()?.StopDrag();
    }
}
