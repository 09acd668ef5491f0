namespace Tavro.App;

/// <summary>A cell of the board of central symmetry: its number, its outline while the cursor is on it, and its fill
/// while it is chosen.</summary>
public sealed class CentralSymmetricFigureApp : Component
{
    /// <summary>The cell's number: cells n and 9 − n lie opposite each other through the board's centre.</summary>
    public int num;

    /// <summary>The fill of a chosen cell.</summary>
    public Color _C = new(0, 1, 1, 1);

    private View? _Mesh;
    private OutlineHighlight? _HE;

    public void Init()
    {
        _Mesh = SceneObject.Get<View>();
        _HE = SceneObject.Get<OutlineHighlight>();
        _Mesh?.OwnMaterial?.Color = _C with { A = 1 };
    }

    public void EnableHighlight(bool isOn) => _HE?.Enabled = isOn;

    /// <summary>Fills the cell, at 255, or clears it, at 0.</summary>
    public void SetColor(float alpha) => _Mesh?.OwnMaterial?.Color = _C with { A = alpha / 255 };
}
