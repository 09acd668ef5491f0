namespace Tavro.Core;

/// <summary>Waits, fades materials out and says when that is done.</summary>
public class Fade : ScriptComponent
{
    /// <summary>Glass keeps its rim almost to the end; this makes it an ordinary surface, which fades evenly.</summary>
    public bool replaceShaders;
    public float waitTime;
    public float fadeTime = 1;

    /// <summary>By default, those of its own view.</summary>
    [MayBeUnset]
    public Material[] materials = [];

    public SceneEvent Completed { get; } = new();

    protected override void OnFirstFrame()
    {
        var fade = new TweenSequence().AddWait(waitTime + fadeTime);
        foreach (var material in materials is [] ? Get<View>()?.OwnMaterials ?? [] : materials)
        {
            if (replaceShaders && material.Shading == Shading.Glass)
                fade.At(waitTime, () => material.Shading = Shading.Lit);
            fade.At(waitTime, material.TweenAlpha(0, fadeTime).Eased(Ease.Linear));
        }
        fade.Owner(this).Then(Completed.Raise);
    }
}
