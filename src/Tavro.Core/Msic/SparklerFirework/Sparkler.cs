namespace Tavro.Core;

/// <summary>A sparkler that the first tap lights, and that burns down once.</summary>
public class Sparkler : ScriptComponent
{
    private const float CatchSeconds = 0.4f;

    // Places along the stick's texture, and how far the burn moves in a second.
    private const float Tip = 0.05f;
    private const float GlowFrom = 0.06f;
    private const float BurntOut = 0.45f;
    private const float BurnRate = 0.017f;
    private const float GlowGrowthPerFrame = 0.01f;

    /// <summary>All that shows once it is lit.</summary>
    public SceneObject? sparklerFX;

    /// <summary>Its default clip carries the fire down the stick.</summary>
    public SceneObject? sparklerAnim;

    /// <summary>The sparks, which end with the burn.</summary>
    public SceneObject? mainFX;
    public SceneObject? sparklerMesh;
    public Particles? smokeParticles;
    public SceneObject? burnGlowTop;

    [MayBeUnset]
    public SceneObject? burnGlowBottom;

    private float offset;
    private bool MatchLit;
    private float burnGlowScale = 0.5f;

    protected override void OnFirstFrame()
    {
        sparklerFX.Hide();
        burnGlowTop?.Node.LocalScale *= new Vector3(1, 0.5f, 1);
    }

    protected override void OnEveryFrame()
    {
        if (Input.WentDown && !MatchLit)
            StartRoutine(Fuse);
    }

    private IEnumerator<Wait> Fuse()
    {
        MatchLit = true;
        sparklerFX.Show();
        smokeParticles?.Play();
        BurnTo(Tip);
        sparklerAnim?.Get<ClipPlayer>()?.Play();
        yield return Wait.Seconds(CatchSeconds);

        while (offset < BurntOut)
        {
            BurnTo(offset + Clock.Delta * BurnRate);
            if (offset >= BurntOut)
                mainFX.Hide();
            if (offset > GlowFrom)
            {
                burnGlowScale = MathF.Min(burnGlowScale + GlowGrowthPerFrame, 1);
                burnGlowTop?.Node.LocalScale = new Vector3(1, burnGlowScale, 1);
            }
            yield return Wait.NextFrame;
        }
        offset = 0;
    }

    private void BurnTo(float place)
    {
        offset = place;
        sparklerMesh?.Get<View>()?.OwnMaterial.TextureOffset = new Vector2(place);
    }
}
