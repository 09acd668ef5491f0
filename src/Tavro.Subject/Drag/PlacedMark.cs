namespace Tavro.App;

/// <summary>Ticks an icon of the assemble panel while the panel has it greyed.</summary>
public sealed class PlacedMark : ScriptComponent
{
    public SceneObject? mark;

    protected override void OnEveryFrameLate() => mark?.Active = Get<UIImage>()?.Color != Color.White;
}
