/*
 * Connects buttons and colour swatches to a drawing board and keeps the tool icons and the nib
 * preview in step with it. OnStart finds and wires the controls, then hides the panel; InitPanel
 * puts the pen back in hand with its configured colour and size. Clicks on tools, swatches and
 * sizes go through TakeTool, TakePen and Resize, which change the board and its preview together.
 */
namespace Tavro.App;

/// <summary>Scrap paper for working something out. What is written stays until it is cleared.</summary>
public class SubjectDrawPanel : SubjectUIBase
{
    private const float SizeStep = 3;
    private const float LargestSize = 30;

    public float penSize = 6;
    public Color penColor = Color.FromBytes(29, 42, 61);

    /// <summary>The look of the tool that is not in hand.</summary>
    public Sprite? normal;

    /// <summary>The look of the tool in hand.</summary>
    public Sprite? replace;

    private DrawingBoard? _board;
    private UIImage? _pen,
        _eraser,
        _nib;

    /// <summary>
    /// Strokes are left alone here; ClearBtn empties the board.
    /// </summary>
    public override void InitPanel(params object[] args)
    {
        TakePen(penColor);
        Resize(penSize);
    }

    protected override void OnStart()
    {
        _board = GetAssignChildT<DrawingBoard>("Board");
        _nib = GetAssignChildT<UIImage>("NibImg");
        _pen = AddBtnClickEvent("PenBtn", () => TakeTool(eraser: false))?.Get<UIImage>();
        _eraser = AddBtnClickEvent("EraserBtn", () => TakeTool(eraser: true))?.Get<UIImage>();
        AddBtnClickEvent("ThinnerBtn", () => Resize((_board?.PenSize ?? 0) - SizeStep));
        AddBtnClickEvent("ThickerBtn", () => Resize((_board?.PenSize ?? 0) + SizeStep));
        AddBtnClickEvent("ClearBtn", () => _board?.Clear());
        AddBtnClickEvent("CancelBtn", () => ClosePanel());
        foreach (var swatch in GetAssignChild("Colors").GetLinealChildT<UIImage>() ?? [])
            AddBtnClickEvent(swatch.SceneObject.GetOrAdd<UIButton>(), () => TakePen(swatch.Color));
        SetActive(false);
    }

    /// <summary>
    /// Also puts the eraser away, since strokes made while erasing ignore the pen's colour.
    /// </summary>
    private void TakePen(Color color)
    {
        _board?.PenColor = color;
        _nib?.Color = color;
        TakeTool(eraser: false);
    }

    private void TakeTool(bool eraser)
    {
        _board?.IsErasing = eraser;
        SetImg(_pen, eraser ? normal : replace);
        SetImg(_eraser, eraser ? replace : normal);
    }

    private void Resize(float size)
    {
        // From 6, one step thinner gives 3; another computes 0, which is clamped back to 3.
        size = Math.Clamp(size, SizeStep, LargestSize);
        _board?.PenSize = size;
        (_nib?.Node as UIRect)?.ExtraSize = new Vector2(size);
    }
}
