namespace Tavro.Core;

/// <summary>A toggle with a coloured label "Txt" and an image "Handle".</summary>
public abstract class LabelledToggle : TwoStateToggle
{
    private UIText? _Txt;
    private UIImage? _Img;

    protected override bool HasParts => Colored is not null && Handle is not null;

    protected override UIGraphic? Colored => _Txt ??= GetAssignChildT<UIText>("Txt");

    protected UIImage? Handle => _Img ??= GetAssignChildT<UIImage>("Handle");
}
