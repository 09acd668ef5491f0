/*
 * Checks that a place tinted with answer colours gets its own colour back when the answer is
 * cleared. The scene is started after the objects are built and disposed of with the test class.
 */
using Tavro.App;

namespace Tavro.Subject.Tests;

public sealed class PlaceholderTests : IDisposable
{
    private readonly Scene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData("tint all")]
    [InlineData("tint the first")]
    public void A_place_of_its_own_look_has_that_look_again_once_its_answer_is_cleared(string how)
    {
        var own = Color.FromBytes(60, 140, 90, 255);
        var place = new SceneObject("bin");
        var body = place.Add(new MeshView { Material = new Material { Color = own } });
        var lid = new SceneObject("lid", place.Node).Add(new MeshView { Material = new Material { Color = own } });
        _scene.Start();

        // Two answers go on before None, so the own colour must outlast a second tint: remembering
        // the colour found at that moment would bring back Wrong instead.
        foreach (var colour in new[] { Placeholder.Wrong, Placeholder.Right, Placeholder.None })
            if (how == "tint all")
                Placeholder.TintAll(place.Node, colour);
            else
                Placeholder.Tint(place.Node, colour);

        Assert.Equal((own, own), (body.Material.Color, lid.Material.Color));
    }
}
