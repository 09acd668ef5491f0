namespace Tavro.Engine;

/// <summary>The node of a UI object: a rectangle that hangs from two anchors in its parent's rectangle.</summary>
public sealed class UIRect : SceneNode
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _offset;
    private Vector2 _extraSize = new(100);

    internal UIRect() { }

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that the rectangle turns and scales about, as fractions of itself.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The anchored position: where the pivot lies, measured from the anchors.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    /// <summary>The size beyond the distance between the anchors; the whole size when they coincide.</summary>
    public Vector2 ExtraSize
    {
        get => _extraSize;
        set => Change(ref _extraSize, value);
    }

    /// <summary>The anchored position, with the depth.</summary>
    public override Vector3 LocalPlace
    {
        get => new(_offset, LocalPosition.Z);
        set
        {
            _offset = new Vector2(value.X, value.Y);
            Place(new Vector3(AnchorPoint + _offset, value.Z));
        }
    }

    [RunState]
    public Vector2 Size
    {
        get => Area.Size;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    [RunState]
    public Vector2 CornerMin
    {
        get => _offset - _extraSize * _pivot;
        set => SetCorners(value, CornerMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    [RunState]
    public Vector2 CornerMax
    {
        get => _offset + _extraSize * (Vector2.One - _pivot);
        set => SetCorners(CornerMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; }

    private Rect ParentArea => Parent is UIRect parent ? parent.Area : default;

    private Vector2 AnchorSpan => (_anchorMax - _anchorMin) * ParentArea.Size;

    private Vector2 AnchorPoint => ParentArea.Min + _anchorMin * ParentArea.Size + AnchorSpan * _pivot;

    /// <summary>Makes the rectangle fill its parent's, less a margin all round.</summary>
    public void Stretch(float margin = 0)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetCorners(new Vector2(margin), new Vector2(-margin));
    }

    private protected override void OnMoved() => _offset = LocalPosition.XY - AnchorPoint;

    private protected override void OnJoined() => Arrange();

    private void SetCorners(Vector2 min, Vector2 max)
    {
        _extraSize = max - min;
        _offset = min + _extraSize * _pivot;
        Arrange();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        Place(new Vector3(AnchorPoint + _offset, LocalPosition.Z));
        var size = AnchorSpan + _extraSize;
        var area = new Rect(-size * _pivot, size);
        if (area == Area)
            return;
        Area = area;
        foreach (var child in Children)
            (child as UIRect)?.Arrange();
    }
}
