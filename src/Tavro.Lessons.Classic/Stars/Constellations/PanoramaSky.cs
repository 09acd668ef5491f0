using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>
/// The sky round a camera: a dome of some material, and the figures that belong to that material. A new sky is shown
/// straight ahead, however far the learner had looked round the last one.
/// </summary>
public class PanoramaSky : Component
{
    public View? dome;
    public Material[] materials = [];

    /// <summary>What stands in the sky of each material.</summary>
    public SceneObject[] figures = [];

    public void Show(Material? sky)
    {
        if (sky is null)
            return;
        dome?.Material = sky;
        foreach (var (i, figure) in figures.Index())
            figure.Active = materials.At(i) == sky;
        Get<OrbitCamera>()?.LookAhead();
    }
}
