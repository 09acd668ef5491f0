namespace Tavro.Core;

/// <summary>A snapshot of a UI rectangle: its pose, which it can restore, and its layout, which it only remembers.</summary>
public class UIRectRecord(UIRect rect) : PRSRecord(rect)
{
    public Vector2 AnchorMax { get; set; } = rect.AnchorMax;

    public Vector2 AnchorMin { get; set; } = rect.AnchorMin;

    public Vector2 Pivot { get; set; } = rect.Pivot;

    public Vector2 SizeDelta { get; set; } = rect.ExtraSize;

    public Vector3 AnchoredPosition3D { get; set; } = rect.Offset.AtZ(rect.LocalPosition.Z);
}
