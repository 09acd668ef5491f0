namespace Tavro.Core;

/// <summary>Counts from one number to another, between a prefix and a unit.</summary>
public abstract class AnimationNumber : AnimationTemplate
{
    public float startValue;
    public float endValue = 1;
    public string format = "f1";
    public string prefix = "";
    public string unit = "g";

    public override void AnimReset() => Show(Wording(startValue));

    public override bool AnimUpdate(float progress) => Show(Wording(Eased(startValue, endValue, progress)));

    /// <summary>False when there is no text to show it in.</summary>
    protected abstract bool Show(string text);

    private string Wording(float value) => prefix + value.ToString(format) + unit;
}
