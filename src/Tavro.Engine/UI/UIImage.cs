namespace Tavro.Engine;

/// <summary>A sprite times a colour; a plain rectangle without one.</summary>
public class UIImage : UIGraphic
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    public ImageMode Mode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => Change(ref field, Maths.Saturate(value));
    } = 1;

    public FillDirection FillDirection
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStart
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fits a picture or drawing into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The float of <see cref="Material"/> that smears the picture: its radius as a share of the width.</summary>
    public const string BlurDistance = "_BlurDistance";

    private ImageBlur? _blur;

    /// <summary>
    /// Values that change how the picture is drawn, read as it is drawn: <see cref="BlurDistance"/> takes it out of
    /// focus. Code writes to <see cref="Material.Floats"/> and the image follows. A shape is never blurred.
    /// </summary>
    public Material? Material { get; set; }

    public override Vector2 PreferredSize => Sprite is { IsShape: false } ? Sprite.Size : default;

    /// <summary>What code shows in place of <see cref="Sprite"/> for a while; null brings that back.</summary>
    [RunState]
    public Sprite? OverrideSprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>What a control shows in place of <see cref="Sprite"/> in its present state.</summary>
    internal Sprite? StateSprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The rectangle, less what a straight fill leaves out.</summary>
    internal Rect FilledArea
    {
        get
        {
            var (min, max, size) = (Area.Min, Area.Max, Area.Size);
            return (Mode, FillDirection) switch
            {
                (ImageMode.Filled, FillDirection.Right) => new Rect(min, size with { X = size.X * Fill }),
                (ImageMode.Filled, FillDirection.Up) => new Rect(min, size with { Y = size.Y * Fill }),
                (ImageMode.Filled, FillDirection.Left) => Rect.Between(max, max - size with { X = size.X * Fill }),
                (ImageMode.Filled, FillDirection.Down) => Rect.Between(max, max - size with { Y = size.Y * Fill }),
                _ => Area,
            };
        }
    }

    /// <summary>Gives the rectangle the natural size of a picture or drawing.</summary>
    public void UseSpriteSize()
    {
        if (Sprite is not { IsShape: false } || Node is not UIRect rect)
            return;
        rect.AnchorMax = rect.AnchorMin;
        rect.Size = Sprite.Size;
    }

    protected override void BuildMesh(UIMeshBuilder mesh)
    {
        var (area, sprite) = (Area, StateSprite ?? OverrideSprite ?? Sprite);
        if (area.IsEmpty || (Mode == ImageMode.Filled && Fill == 0))
            return;

        if (KeepsAspect && sprite is { IsShape: false, Size: { X: > 0, Y: > 0 } natural })
        {
            var size = natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y);
            area = new Rect(area.Center - size / 2, size);
        }
        if (BlurSteps(mesh.PixelScale) is > 0 and var steps && sprite is { IsShape: false })
        {
            _blur ??= new ImageBlur();
            mesh.AddQuad(
                area,
                Color,
                new Rect(0, 0, 1, 1),
                _blur.Of(mesh.PatchOf(sprite, area.Size), steps, area.Width * mesh.PixelScale).Texture
            );
        }
        else
            mesh.AddSprite(sprite, area, Color, sliced: Mode == ImageMode.Sliced);
        if (Mode == ImageMode.Filled && Fill < 1)
            CutToFill(mesh, area);
    }

    private protected override int LookAt(float pixelScale) => BlurSteps(pixelScale);

    /// <summary>The blur's radius in device pixels, in steps of <see cref="ImageBlur.PixelStep"/>.</summary>
    private int BlurSteps(float pixelScale)
    {
        var distance = Material?.Floats.GetValueOrDefault(BlurDistance) ?? 0;
        if (!(distance > 0))
            return 0;
        var pixels = distance * Area.Width * pixelScale;
        return float.IsFinite(pixels) ? Math.Min(Maths.RoundToInt(pixels / ImageBlur.PixelStep), 4096) : 0;
    }

    private void CutToFill(UIMeshBuilder mesh, Rect area)
    {
        if (FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            var sweep = Fill * 360;
            mesh.KeepSector(
                area.Center,
                FillDirection == FillDirection.Clockwise ? FillStart : FillStart - sweep,
                sweep
            );
            return;
        }
        var forward = FillDirection switch
        {
            FillDirection.Right => Vector2.UnitX,
            FillDirection.Left => -Vector2.UnitX,
            FillDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        mesh.Keep([new HalfPlane(area.Center + forward * area.Size * (Fill - 0.5f), -forward)]);
    }
}
