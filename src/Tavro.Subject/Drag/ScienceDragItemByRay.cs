namespace Tavro.App;

/// <summary>
/// A machine part without a collider. It is matched while its placeholder lies behind it, seen from the camera, even
/// where the places of other parts lie in front: the parts of a machine sit inside one another. Let go over the place
/// of another part, it sounds the error tone and tells the panels, before it goes back.
/// </summary>
public class ScienceDragItemByRay : IconDragItem
{
    private const float RayLength = 1000;

    /// <summary>A wrong placeholder behind the part turns red.</summary>
    public bool isChangeRed = true;

    private SceneNode? _placeholders;

    /// <summary>The placeholder behind the part; empty for none.</summary>
    private string _CurrentHitName = "";

    protected override SceneNode? FindPlaceholder(SceneNode? replace) => base.FindPlaceholder(_placeholders = replace);

    public override void EndDrag()
    {
        CatchUp();
        Look();
        if (_IsCanDrag && !_IsMatch && _CurrentHitName != "")
        {
            PlayCharacterEffectMusic(TriggerDragItem.WrongSound);
            SendStringMsg(CommonUIEvent.PartMisplaced, Name);
        }
        base.EndDrag();
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        Look();
    }

    /// <summary>Finds the placeholder behind the part, and tints it.</summary>
    private void Look()
    {
        if (!_IsCanDrag || MeshObj is null || CurrentCam is not { } camera)
            return;

        var sight = new Ray(camera.Node.Position, Node.Position - camera.Node.Position);
        var place = PlaceBehind(Rays.CastAll(sight, RayLength, Layers.Mask(Layers.DragItemMatch)));
        if (place == _CurrentHitName)
            return;

        _IsMatch = place == Name;
        if (_IsMatch || (isChangeRed && place != ""))
            SetMeshRendererByObjName(place, _IsMatch ? Placeholder.Right : Placeholder.Wrong);
        else
            ClearFeedback();
        _CurrentHitName = place;
    }

    /// <summary>Its own place, if any lies on the line of sight before what blocks it; else the nearest other.</summary>
    private string PlaceBehind(List<RayHit> hits)
    {
        var nearest = "";
        foreach (var hit in hits)
        {
            if (hit.Collider.Name is "shadowPlane" or "obstacle")
                break;
            if (hit.Collider.Name == Name)
                return Name;
            if (nearest == "")
                nearest = hit.Collider.Name;
        }
        return nearest;
    }

    protected override void ClearFeedback()
    {
        _CurrentHitName = "";
        Placeholder.TintAll(_placeholders, Placeholder.None);
    }

    /// <summary>
    /// Tints the placeholders of that name and clears all others. A node of the same name inside a placeholder is
    /// part of its look, and takes the tint through it: tinted apart, it would keep the colour once the tint is cleared.
    /// </summary>
    private void SetMeshRendererByObjName(string name, Color colour)
    {
        ClearFeedback();
        foreach (var place in _placeholders?.Subtree() ?? [])
            if (place.Name == name && !WithinPlaceNamed(place.Parent, name))
                Placeholder.TintAll(place, colour);
    }

    private bool WithinPlaceNamed(SceneNode? node, string name)
    {
        for (; node is not null && node != _placeholders; node = node.Parent)
            if (node.Name == name)
                return true;
        return false;
    }
}
