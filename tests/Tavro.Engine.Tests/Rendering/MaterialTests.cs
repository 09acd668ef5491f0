/*
 * Checks that ShownColor scales alpha by one minus the mask amount, held to 0 to 1 and taken as 0
 * when unset, while Color stays as set: 0.8 at 0.25 shows 0.6.
 */
namespace Tavro.Engine.Tests;

public class MaterialTests
{
    [Theory]
    [InlineData(null, 0.8f)]
    [InlineData(0f, 0.8f)]
    [InlineData(0.25f, 0.6f)]
    [InlineData(1f, 0f)]
    [InlineData(1.5f, 0f)]
    [InlineData(-1f, 0.8f)]
    public void The_mask_amount_fades_what_is_drawn_and_leaves_the_colour_alone(float? mask, float alpha)
    {
        var material = new Material { Color = Color.Red with { A = 0.8f } };
        if (mask is { } amount)
            material.Floats[Material.MaskAmount] = amount;

        Assert.Equal(alpha, material.ShownColor.A, 5);
        Assert.Equal((Color.Red.R, 0.8f), (material.ShownColor.R, material.Color.A));
    }
}
