/// <summary>
/// A card of the step-card game. Let go anywhere but in a slot that took it, such as on a slot that holds another card
/// already, it goes back to where it lay, so that no card is left hidden under another and out of reach.
/// </summary>
public class TestStoneCard : ScriptComponent
{
    private Vector3 _home;

    protected override void OnFirstFrame()
    {
        _home = Node.LocalPosition;
        Get<DragGesture>()?.Ended.Add(_ => Dropped());
    }

    private void Dropped()
    {
        foreach (var slot in Scene.FindAll<TestStoneCardCollider>())
            if (slot.curInCardName == Name)
                return;
        Node.LocalPosition = _home;
    }
}
