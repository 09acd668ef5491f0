namespace Tavro.App;

/// <summary>A slot for any one card. Its name must be unique among the scene's slots.</summary>
public class PhysicsDragItemMatch : ApplicationBase
{
    /// <summary>A card lies in the slot.</summary>
    public bool isMatch { get; private set; }

    /// <summary>That card's name; empty while the slot is free.</summary>
    public string matchName { get; private set; } = "";

    public void Init() => Hold(null);

    public void MatchSuccess(string name) => Hold(name);

    // Not left to OnCreated: slots are often hidden until the App, and the lesson orders them at its first frame.
    protected override void OnBuild() => PhysicsSceneMgr.AddMatchDict(Name, this);

    private void Hold(string? card)
    {
        (isMatch, matchName) = (card is not null, card ?? "");
        SceneObject.Layer = isMatch ? Layers.Filter : Layers.DragItemMatch;
        Placeholder.TintAll(Node, Placeholder.None);
        foreach (var mesh in Node.AllBelow<MeshView>())
            mesh.Enabled = !isMatch;
    }
}
