namespace Tavro.App;

/// <summary>
/// A board of models that are each picked once. A model whose renderer's name holds a small "d" is a right pick and
/// takes the right material; any other shakes and takes the wrong one. Models and renderers are paired by name.
/// </summary>
public sealed class PickBoard(
    ClickModel?[] models,
    View?[] renderers,
    Material? plain,
    Material? right,
    Material? wrong
)
{
    public const string RightMark = "d";

    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 0.5f;

    /// <summary>The names of the right picks, each once.</summary>
    public List<string> Found { get; } = [];

    public static bool IsRight(string name) => name.Contains(RightMark, StringComparison.Ordinal);

    /// <summary>Gives every renderer the plain material, once, as its own.</summary>
    public void Start()
    {
        foreach (var view in renderers)
            Give(view, plain);
    }

    /// <summary>Every model clickable and plain again, and nothing found.</summary>
    public void Reset()
    {
        Found.Clear();
        foreach (var model in models)
            model?.EnableClick();
        foreach (var view in renderers)
        {
            view?.Node.KillTweens();
            Give(view, plain);
        }
    }

    /// <summary>Judges the model of that name, which takes no more clicks.</summary>
    /// <returns>Whether it was a right pick.</returns>
    public bool Pick(string name)
    {
        Array.Find(models, model => model?.Name == name)?.DisableClick();
        var view = Array.Find(renderers, each => each?.Name == name);
        if (view is not null && IsRight(view.Name))
        {
            if (!Found.Contains(name))
                Found.Add(name);
            Give(view, right);
            return true;
        }
        view?.Node.ShakeScale(ShakeSeconds, ShakeStrength);
        Give(view, wrong);
        return false;
    }

    /// <summary>No model takes clicks, and every wrong one shows as wrong, picked or not.</summary>
    public void Close()
    {
        foreach (var model in models)
            model?.DisableClick();
        foreach (var view in renderers)
            if (view is not null && !IsRight(view.Name))
                Give(view, wrong);
    }

    private static void Give(View? view, Material? material)
    {
        if (material is not null)
            view.Alive()?.Material = material;
    }
}
