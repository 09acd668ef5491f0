/*
 * Animates one property of a component or material by handing ValueTween.Of the target, a getter,
 * a setter, the end value and a duration in seconds. No start value is passed, so the property's
 * present value has to come from the getter. The target is also the key by which KillTweens and
 * HasTweens look tweens up. A component is looked up in the TweenSystem of its own scene, a
 * material in that of the current scene, so killing a material's tweens does not reach those of
 * another scene.
 */
namespace Tavro.Engine;

/// <summary>The tweens of components and materials. Each is a target of its own, apart from its node.</summary>
public static class ComponentTweens
{
    /// <summary>Kills the tweens that have this as their target or owner, and counts them.</summary>
    public static int KillTweens(this Component target, bool complete = false) =>
        target.Scene.System<TweenSystem>().Kill(target, complete);

    /// <inheritdoc cref="KillTweens(Component, bool)"/>
    public static int KillTweens(this Material target, bool complete = false) =>
        Scene.Current.System<TweenSystem>().Kill(target, complete);

    public static bool HasTweens(this Component target) => target.Scene.System<TweenSystem>().Has(target);

    public static Tween TweenColor(this Material material, Color to, float seconds) =>
        ValueTween.Of(material, () => material.Color, value => material.Color = value, to, seconds);

    /// <summary>
    /// Each write takes the colour as it is then and replaces only A: (1, 0, 0, 1) becomes (1, 0,
    /// 0, 0.5) at alpha 0.5. Red, green and blue changed meanwhile are kept, but TweenColor writes
    /// A too, so with both running the later write decides the alpha.
    /// </summary>
    public static Tween TweenAlpha(this Material material, float to, float seconds) =>
        ValueTween.Of(
            material,
            () => material.Color.A,
            alpha => material.Color = material.Color with { A = alpha },
            to,
            seconds
        );

    /// <summary>
    /// A name with no entry in Floats reads as 0, so its tween starts from 0, and the first write
    /// adds the entry.
    /// </summary>
    public static Tween TweenFloat(this Material material, string name, float to, float seconds) =>
        ValueTween.Of(
            material,
            () => material.Floats.GetValueOrDefault(name),
            value => material.Floats[name] = value,
            to,
            seconds
        );

    public static Tween TweenColor(this Light light, Color to, float seconds) =>
        ValueTween.Of(light, () => light.Color, value => light.Color = value, to, seconds);

    public static Tween TweenIntensity(this Light light, float to, float seconds) =>
        ValueTween.Of(light, () => light.Intensity, value => light.Intensity = value, to, seconds);

    public static Tween TweenVolume(this SoundSource source, float to, float seconds) =>
        ValueTween.Of(source, () => source.Volume, value => source.Volume = value, to, seconds);

    public static Tween TweenColor(this UIGraphic graphic, Color to, float seconds) =>
        ValueTween.Of(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds);

    public static Tween TweenAlpha(this UIGraphic graphic, float to, float seconds) =>
        ValueTween.Of(
            graphic,
            () => graphic.Color.A,
            alpha => graphic.Color = graphic.Color with { A = alpha },
            to,
            seconds
        );

    public static Tween TweenAlpha(this UIGroup group, float to, float seconds) =>
        ValueTween.Of(group, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween TweenFill(this UIImage image, float to, float seconds) =>
        ValueTween.Of(image, () => image.Fill, value => image.Fill = value, to, seconds);

    public static Tween TweenValue(this UISlider slider, float to, float seconds) =>
        ValueTween.Of(slider, () => slider.Value, value => slider.Value = value, to, seconds);
}
