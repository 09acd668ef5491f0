/*
 * Looks the graphic up in AnimEnable, then replaces only the alpha of its present colour, so red,
 * green and blue stay as they are; without a graphic an update ends the play.
 */
namespace Tavro.Core;

/// <summary>Fades the image or text of its object.</summary>
public class AnimationFade : AnimationTemplate
{
    public float startAlpha;
    public float endAlpha;

    private UIGraphic? _Graphic;

    public override void AnimEnable()
    {
        _Graphic = Get<UIGraphic>();
        AnimReset();
    }

    public override void AnimReset() => _Graphic?.Color = _Graphic.Color with { A = startAlpha };

    public override bool AnimUpdate(float progress)
    {
        _Graphic?.Color = _Graphic.Color with { A = Eased(startAlpha, endAlpha, progress) };
        return _Graphic.Exists();
    }
}
