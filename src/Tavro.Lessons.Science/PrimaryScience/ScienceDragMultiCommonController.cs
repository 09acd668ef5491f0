namespace Tavro.App;

/// <summary>
/// The drag exercise of a primary-science lesson: each piece is brought out of the assemble panel's tray and dragged to
/// a place that takes it. With every piece placed, <see cref="finish"/> shows and tip 0 opens.
/// </summary>
public class ScienceDragMultiCommonController
    : DragAddOnController<ScienceCommonCharacterBase, BiologyDragItemMultiByTrigger>
{
    /// <summary>What shows once every piece is placed.</summary>
    [MayBeUnset]
    public SceneObject? finish;

    /// <summary>How many pieces there are.</summary>
    [RunState]
    public int m_DragItemCount;

    protected override int PartsToPlace => m_DragItemCount;

    public override void ClickApp()
    {
        Node.LocalRotation = m_OriginalRot;
        base.ClickApp();
        finish.Hide();
    }

    public override void PackAllFinish()
    {
        finish.Show();
        base.PackAllFinish();
    }

    public override void PackFinish(string name)
    {
        PlayPlaced();
        if (m_PackFinishList.CountWith(name) >= PartsToPlace)
            PackAllFinish();
    }

    /// <summary>The sound of a piece settling in its place.</summary>
    protected virtual void PlayPlaced() => PlayCharacterEffectMusic(IconAssembly.PlacedSound);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_DragItemCount = m_TriggerDragItems.Length;
    }
}
