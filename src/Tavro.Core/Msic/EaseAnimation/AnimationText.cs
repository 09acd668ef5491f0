namespace Tavro.Core;

/// <summary>Counts in the UI text of its object.</summary>
public class AnimationText : AnimationNumber
{
    private UIText? _Text;

    public override void AnimEnable()
    {
        _Text = Get<UIText>();
        AnimReset();
    }

    protected override bool Show(string text)
    {
        _Text?.Text = text;
        return _Text.Exists();
    }
}
