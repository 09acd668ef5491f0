namespace Tavro.App;

/// <summary>
/// The Earth's revolution: the Earth stands at numbered places on its orbit; a click on one outlines it and tells
/// what that place in the year brings.
/// </summary>
public class DiqiugongzhuanController : GeographyCommonCharacterController
{
    /// <summary>The hand that points at the first place.</summary>
    public SceneObject? shou;

    /// <summary>The places, named "1", "2", ... in the order of <see cref="hes"/>.</summary>
    public ClickModel?[] cms = [];

    /// <summary>The places' outlines: the one for place n at position n.</summary>
    public OutlineHighlight?[] hes = [];

    /// <summary>The places seen in this visit, one bit each.</summary>
    private int _Seen;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        _Seen = 0;
        app.Show();
        HighlightOnly(0);
    }

    protected override void OnFirstFrame()
    {
        foreach (var place in cms)
            place?.onClickModel.Add(Pick);
    }

    private void Pick(string name)
    {
        // A target that is not one of the numbered places, or has no outline, is ignored.
        if (!int.TryParse(name, out var n) || n < 1 || n > hes.Length || hes[n - 1] is null)
            return;
        shou.Hide();
        HighlightOnly(n);
        SwitchAppTxt(n);
        _Seen |= 1 << (n - 1);
        if (_Seen == (1 << hes.Length) - 1)
            MarkWon();
    }

    /// <summary>Outlines the n-th place alone, or none for 0.</summary>
    private void HighlightOnly(int n)
    {
        for (var index = 0; index < hes.Length; index++)
            if (hes[index] is { } outline)
            {
                if (index == n - 1)
                    outline.Enable();
                else
                    outline.Disable();
            }
    }
}
