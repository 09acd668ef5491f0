namespace Tavro.MSIC;

/// <summary>Switches the props of the submarine's forces, called by the events of its clips.</summary>
public class FloatAnimEvent : ScriptComponent
{
    public SceneNode? pa1;
    public SceneNode? pa2;
    public SceneNode? pa3;
    public SceneNode? pa4;

    /// <summary>Shows the fourth, as <see cref="part4"/> does.</summary>
    public void part1() => Only(pa4);

    public void part2() => Only(pa2);

    public void part3() => Only(pa3);

    public void part4() => Only(pa4);

    private void Only(SceneNode? shown)
    {
        foreach (var prop in (ReadOnlySpan<SceneNode?>)[pa1, pa2, pa3, pa4])
            prop.Alive()?.SceneObject.Active = prop == shown;
    }
}
