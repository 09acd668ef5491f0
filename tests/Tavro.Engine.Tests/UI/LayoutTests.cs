namespace Tavro.Engine.Tests;

public class LayoutTests : UIFixture
{
    /// <summary>
    /// A name 150 wide on a handle that runs from -110 to 110 over a card 340 wide stays 6 inside the card's edges,
    /// and is back over the handle once the handle leaves the end.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(80f, 80f)]
    [InlineData(110f, 89f)]
    [InlineData(-110f, -89f)]
    public void A_name_on_a_handle_keeps_inside_its_card(float handle, float expected)
    {
        var card = Box(null, new UIStack { Padding = new Vector4(14) });
        card.Size = new Vector2(340, 228);
        var row = Box(card);
        row.Size = new Vector2(312, 200);
        var knob = Box(row);
        knob.Size = new Vector2(54);
        var name = Box(knob, new UIKeepInside { Margin = 6 });
        name.Size = new Vector2(150, 40);
        name.Offset = new Vector2(0, 50);

        foreach (var x in new[] { handle, -handle, 0, handle })
        {
            knob.Offset = new Vector2(x, 0);
            Scene.Update();
        }

        var (own, room) = (UIHits.ScreenArea(name), UIHits.ScreenArea(card));
        var perUnit = room.Size.X / 340;
        Assert.Equal(expected, MathF.Round((own.Center.X - room.Center.X) / perUnit, 1));
        Assert.Equal(50f, MathF.Round(name.Offset.Y, 1));
    }
}
