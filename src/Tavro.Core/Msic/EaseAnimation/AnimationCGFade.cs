/*
 * Looks the group up in AnimEnable and writes its alpha on reset and update; an update without a
 * group returns false, which ends the play.
 */
namespace Tavro.Core;

/// <summary>Fades the UI group of its object.</summary>
public class AnimationCGFade : AnimationTemplate
{
    public float startAlpha;
    public float endAlpha;

    private UIGroup? _CG;

    public override void AnimEnable()
    {
        _CG = Get<UIGroup>();
        AnimReset();
    }

    public override void AnimReset() => _CG?.Alpha = startAlpha;

    public override bool AnimUpdate(float progress)
    {
        _CG?.Alpha = Eased(startAlpha, endAlpha, progress);
        return _CG.Exists();
    }
}
