namespace Tavro.Engine;

/// <summary>Rewrites the mesh of the graphic beside it at every rebuild. It is called enabled or not.</summary>
public abstract class UIMeshEffect : ScriptComponent
{
    /// <summary>None before the effect is on an object.</summary>
    protected UIGraphic? Graphic => SceneObject?.Get<UIGraphic>();

    public abstract void ModifyMesh(UIMeshBuilder mesh);

    /// <summary>Has the graphic rebuilt.</summary>
    public new void Refresh() => Graphic?.MarkDirty();

    protected override void OnActivated() => Refresh();

    protected override void OnDeactivated() => Refresh();
}
