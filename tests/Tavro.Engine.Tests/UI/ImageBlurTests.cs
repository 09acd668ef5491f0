namespace Tavro.Engine.Tests;

/// <summary>A picture's blur, which a material's "_BlurDistance" sets as a share of the image's width.</summary>
public class ImageBlurTests : UIFixture
{
    private const int Width = 64;

    /// <summary>An image 64 wide that shows black on its left half and white on its right.</summary>
    private UIImage Edge(float distance)
    {
        var picture = new Texture(Width, 24);
        picture.Paint((x, _) => x < Width / 2 ? Color.Black : Color.White);
        var image = Box().SceneObject.Get<UIImage>()!;
        ((UIRect)image.Node).Size = new Vector2(Width, 24);
        image.Sprite = new Sprite { Texture = picture };
        image.Material = new Material { Floats = { [UIImage.BlurDistance] = distance } };
        return image;
    }

    /// <summary>The brightness at that share of the width, along the middle row.</summary>
    private static float Brightness(UIImage image, float share)
    {
        var texture = image.MeshAt(1).TextureOf(0)!;
        return texture[(int)(share * texture.Width), texture.Height / 2].R;
    }

    [Fact]
    public void The_blur_spreads_an_edge_further_the_larger_the_distance()
    {
        var sharp = Edge(0);
        var (slight, strong) = (Edge(0.05f), Edge(0.2f));

        // Without a blur the picture is drawn as it is; with one, grey creeps across the edge, further for more.
        Assert.Equal((0f, 1f), (Brightness(sharp, 0.45f), Brightness(sharp, 0.55f)));
        Assert.InRange(Brightness(slight, 0.47f), 0.05f, 0.5f);
        Assert.Equal(0f, Brightness(slight, 0.25f), 2);
        Assert.True(Brightness(strong, 0.35f) > Brightness(slight, 0.35f) + 0.05f);
        Assert.InRange(Brightness(strong, 0.5f), 0.5f, 0.65f);
    }

    [Fact]
    public void The_picture_follows_a_change_of_its_material_and_keeps_its_border()
    {
        var image = Edge(0.2f);
        var blurred = Brightness(image, 0.4f);

        image.Material!.Floats[UIImage.BlurDistance] = 0.001f;
        Assert.True(Brightness(image, 0.4f) < blurred - 0.1f);

        // The edge pixels repeat outwards: the border is neither darkened nor faded.
        image.Material.Floats[UIImage.BlurDistance] = 0.3f;
        var texture = image.MeshAt(1).TextureOf(0)!;
        Assert.Equal(1f, texture[texture.Width - 1, 0].R, 1);
        Assert.Equal(0f, texture[0, texture.Height - 1].R, 1);
        Assert.Equal(1f, texture[texture.Width - 1, 0].A, 3);
        Assert.Equal(1f, texture[0, texture.Height - 1].A, 3);
    }

    /// <summary>A strong blur is worked out on a smaller copy, which the filtering stretches back.</summary>
    [Fact]
    public void A_strong_blur_is_made_at_a_lower_resolution()
    {
        var image = Edge(0.3f);
        Assert.True(image.MeshAt(1).TextureOf(0)!.Width < Width);
        image.Material!.Floats[UIImage.BlurDistance] = 0.01f;
        Assert.Equal(Width, image.MeshAt(1).TextureOf(0)!.Width);
    }
}
