namespace Tavro.App;

/// <summary>
/// The types of electric shock: the App is a picture of the four ways a body comes into a circuit, and the learner
/// drags each name from the tray to its place under the picture. Each name placed sounds right; with the last the
/// finished picture shows and the success tip opens.
/// </summary>
public class ChudianleixCtrl : DragAddOnController<PhysicsCommonCharacterBase, BiologyDragItemMultiByTrigger>
{
    /// <summary>The finished picture, shown once every name is in its place.</summary>
    [MayBeUnset]
    public SceneObject? finish;

    /// <summary>The number of names, counted at the first frame.</summary>
    [RunState]
    public int m_DragItemCount;

    protected override int PartsToPlace => m_DragItemCount;

    public override void ClickApp()
    {
        base.ClickApp();
        finish.Hide();
    }

    public override void PackAllFinish()
    {
        finish.Show();
        base.PackAllFinish();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_DragItemCount = m_TriggerDragItems.Length;
    }
}
