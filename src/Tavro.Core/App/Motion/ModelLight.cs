namespace Tavro.Core;

/// <summary>The base of the components that keep a light's look while the learner scales the model.</summary>
public abstract class ModelLight : ApplicationBase
{
    private const int ModelLayers = (1 << Layers.Default) | (1 << Layers.DragItemMatch);

    private Light? _Light;

    /// <summary>Notes how the light stands to a model of that scale, which is never 0.</summary>
    protected abstract void Record(Light light, float modelScale);

    protected abstract void Follow(Light light, float modelScale);

    protected override void OnFirstFrame()
    {
        _Light = Get<Light>();
        if (_Light is null)
            return;
        _Light.LayerMask = ModelLayers;
        Record(_Light, m_SceneMgr is { MainCharacterScale: not 0 and var scale } ? scale : 1);
    }

    protected override void OnEveryFrame()
    {
        if (_Light.Exists() && MainCharacter is { } model)
            Follow(_Light, model.LocalScale.X);
    }
}
