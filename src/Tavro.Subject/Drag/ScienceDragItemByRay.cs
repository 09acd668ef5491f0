namespace Tavro.App;

/// <summary>A machine part without a collider. It is matched while its placeholder lies behind it, seen from the camera.</summary>
public class ScienceDragItemByRay : IconDragItem
{
    private const float RayLength = 1000;

    /// <summary>A wrong placeholder behind the part turns red.</summary>
    public bool isChangeRed = true;

    private SceneNode? _placeholders;

    /// <summary>The placeholder behind the part; empty for none.</summary>
    private string _CurrentHitName = "";

    protected override SceneNode? FindPlaceholder(SceneNode? replace) => base.FindPlaceholder(_placeholders = replace);

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (!_IsCanDrag || MeshObj is null || CurrentCam is not { } camera)
            return;

        var sight = new Ray(camera.Node.Position, Node.Position - camera.Node.Position);
        var hit = Rays.Cast(sight, RayLength, Layers.Mask(Layers.DragItemMatch))?.Collider.Name;
        var place = hit is null or "shadowPlane" or "obstacle" ? "" : hit;
        if (place == _CurrentHitName)
            return;

        _IsMatch = place == Name;
        if (_IsMatch || (isChangeRed && place != ""))
            SetMeshRendererByObjName(place, _IsMatch ? Placeholder.Right : Placeholder.Wrong);
        else
            ClearFeedback();
        _CurrentHitName = place;
    }

    protected override void ClearFeedback()
    {
        _CurrentHitName = "";
        Placeholder.TintAll(_placeholders, Placeholder.None);
    }

    /// <summary>Tints the placeholders of that name and clears all others.</summary>
    private void SetMeshRendererByObjName(string name, Color colour)
    {
        ClearFeedback();
        foreach (var place in _placeholders?.Subtree() ?? [])
            if (place.Name == name)
                Placeholder.TintAll(place, colour);
    }
}
