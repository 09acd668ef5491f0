/*
 * Draws a ball whose number of sides follows from its radius unless Sides is set.
 */
namespace Tavro.Props;

/// <summary>A ball around its node.</summary>
public sealed class Sphere : RoundShape
{
    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.05f;

    protected override void Draw(MeshBuilder mesh) => mesh.Ball(Radius, SidesFor(Radius), Sweep);
}
