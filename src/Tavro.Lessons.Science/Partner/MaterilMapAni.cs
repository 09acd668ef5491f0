namespace Tavro.App;

/// <summary>
/// A flip-book: shows its list of pictures on its object's surface one after another, round and round, at a fixed
/// rate in scaled time, from the first picture each time the object is shown.
/// </summary>
public class MaterilMapAni : ScriptComponent
{
    /// <summary>The material's pictures that take the frames; its one picture is its base map.</summary>
    private static readonly string[] BaseMaps = ["_BaseMap", "_MainTex"];

    /// <summary>The renderer on the same object.</summary>
    [MayBeUnset]
    public View? _Renderer;

    public float framesPerSecond = 10;

    /// <summary>The material's picture that receives the frames.</summary>
    public string textureName = "_BaseMap";

    /// <summary>The frames, in order.</summary>
    public List<Texture> textures = [];

    /// <summary>Taken at creation, so that the cycle runs from the object's first showing on.</summary>
    protected override void OnCreated() => _Renderer ??= Get<View>();

    protected override void OnFirstFrame()
    {
        if (_Renderer is null)
            Enabled = false;
    }

    protected override void OnActivated()
    {
        if (_Renderer is null)
            return;
        StopRoutines();
        StartRoutine(PlayAnimation);
    }

    protected override void OnDeactivated()
    {
        if (_Renderer is not null)
            StopRoutines();
    }

    private IEnumerator<Wait> PlayAnimation()
    {
        // With no frames there is nothing to show, and nothing to wait for.
        if (textures.Count == 0)
            yield break;
        var i = 0;
        while (true)
        {
            if (i >= textures.Count)
                i = 0;
            if (Array.IndexOf(BaseMaps, textureName) >= 0 && _Renderer?.OwnMaterial is { } material)
                material.Texture = textures[i];
            yield return Wait.Seconds(1 / framesPerSecond);
            i++;
        }
    }
}
