namespace Tavro.Core;

/// <summary>Counts in the 3D text of its object.</summary>
public class AnimationTextMesh : AnimationNumber
{
    private Text3D? _Text;

    public override void AnimEnable()
    {
        _Text = Get<Text3D>();
        AnimReset();
    }

    protected override bool Show(string text)
    {
        _Text?.Text = text;
        return _Text.Exists();
    }
}
