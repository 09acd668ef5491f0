/*
 * Checks that a texture saved as PNG loads with the same pixels, and that a missing or cut-off
 * file raises a ContentException whose message starts with its name.
 */
namespace Tavro.Engine.Tests;

public class ImageFileTests
{
    [Fact]
    public void A_saved_image_loads_as_it_was_and_a_broken_one_is_named()
    {
        var path = Path.GetTempFileName();
        var texture = new Texture(2, 3) { [0, 0] = Color.Red, [1, 2] = Color.Blue with { A = 0.5f } };
        texture.SavePng(path);
        var bytes = File.ReadAllBytes(path);

        Assert.Equal(texture.Pixels, ImageFile.Load(path).Pixels);

        File.Delete(path);
        Assert.StartsWith(path, Assert.Throws<ContentException>(() => ImageFile.Load(path)).Message);
        // Nothing at all, a cut inside the header chunk, and a cut that takes the 12-byte end
        // chunk and 12 bytes before it.
        foreach (var length in new[] { 0, 20, bytes.Length - 24 })
            Assert.StartsWith(
                "a.png",
                Assert.Throws<ContentException>(() => ImageFile.Decode(bytes.AsSpan(0, length), "a.png")).Message
            );
    }
}
