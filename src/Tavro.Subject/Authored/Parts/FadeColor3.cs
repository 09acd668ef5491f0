namespace Tavro.App.Character;

/// <summary>Fades a mesh's own material to a see-through colour.</summary>
public class FadeColor3 : ColorFade
{
    public View? water;

    protected override Color? CurrentColor => water?.Material.Color;

    protected override void Paint(Color color) => water?.OwnMaterial.Color = color;

    protected override float TargetAlpha(Color original) => ProConst.COLOR_A_100;
}
