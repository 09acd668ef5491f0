namespace Tavro.Classic;

/// <summary>
/// Keeps one object of each name at a time, for the whole run: a later object of a name that is already kept goes at
/// once. A scene carries nothing into the next, so a name is kept while its object lives, and a scene opened again
/// after the first has closed keeps its own.
/// </summary>
public class DoNotDestroyOnLoad_perName : ScriptComponent
{
    private static readonly List<string> Names = [];

    private bool _kept;

    /// <summary>The names kept now.</summary>
    public static IReadOnlyList<string> Kept => Names;

    protected override void OnCreated()
    {
        lock (Names)
            if (Names.Contains(SceneObject.Name))
                SceneObject.Discard();
    }

    protected override void OnFirstFrame()
    {
        lock (Names)
        {
            if (Names.Contains(SceneObject.Name))
                return;
            Names.Add(SceneObject.Name);
            _kept = true;
        }
    }

    protected override void OnDestroyed()
    {
        if (_kept)
            lock (Names)
                Names.Remove(SceneObject.Name);
    }
}
