namespace Tavro.App.Character;

/// <summary>Fades a liquid's colour, keeping its alpha.</summary>
public class FadeColor2 : ColorFade
{
    public LiquidBody? water;

    protected override Color? CurrentColor => water?.Color;

    protected override void Paint(Color color) => water?.Color = color;

    protected override float TargetAlpha(Color original) => original.A;
}
