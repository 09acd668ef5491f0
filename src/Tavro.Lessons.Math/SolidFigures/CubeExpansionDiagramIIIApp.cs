namespace Tavro.App;

/// <summary>A square of the sheet: its number, its outline while the cursor is on it, and its fill, which clears when
/// the square is cut away.</summary>
public sealed class CubeExpansionDiagramIIIApp : Component
{
    /// <summary>The square's number, 1 to 12 along the rows from the top left.</summary>
    public int num;

    private View? _Mesh;
    private OutlineHighlight? _HE;

    /// <summary>The square's colour, taken from its own material once it is made.</summary>
    private Color _C = new(0, 1, 1, 1);

    protected override void OnCreated()
    {
        _Mesh = SceneObject.Get<View>();
        _HE = SceneObject.Get<OutlineHighlight>();
        if (_Mesh?.OwnMaterial is { } material)
            (_C, material.Color) = (material.Color, material.Color with { A = 1 });
    }

    public void EnableHighlight(bool isEnable) => _HE?.Enabled = isEnable;

    /// <summary>Fills the square at 255, or clears it at 0.</summary>
    public void SetColor(float alpha) => _Mesh?.OwnMaterial?.Color = _C with { A = alpha / 255 };
}
