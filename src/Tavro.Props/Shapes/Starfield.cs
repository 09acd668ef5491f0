namespace Tavro.Props;

/// <summary>Stars scattered over the inside of a ball, the same ones every time: many faint, a few bright.</summary>
public sealed class Starfield : Shape
{
    private const int MostStars = 20_000;
    private const int Corners = 4;

    private static readonly Color[] Tints = [new(1, 1, 1), new(0.75f, 0.84f, 1), new(1, 0.9f, 0.75f)];

    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 300;

    public int Count
    {
        get;
        set => Set(ref field, Math.Clamp(value, 0, MostStars));
    } = 2700;

    /// <summary>How many degrees from the y axis the stars reach: 180 for a camera that looks all round.</summary>
    public float Reach
    {
        get;
        set => Set(ref field, value);
    } = 180;

    /// <summary>The radius of the brightest stars, in degrees as seen from the middle.</summary>
    public float StarSize
    {
        get;
        set => Set(ref field, value);
    } = 0.1f;

    protected override void Draw(MeshBuilder mesh)
    {
        var chance = new Random(Count);
        for (var star = 0; star < Count; star++)
        {
            var height = Maths.Mix(float.CosPi(Reach / 180), 1, chance.NextSingle());
            var latitude = MathF.Asin(height) * Maths.DegreesPerRadian;
            var longitude = chance.NextSingle() * 360;
            var brightness = MathF.Pow(chance.NextSingle(), 3);
            var size = StarSize * Maths.RadiansPerDegree * Maths.Mix(0.5f, 1, brightness);
            var outwards = Globe.PointAt(longitude, latitude);
            var east = Globe.PointAt(longitude + 90, 0);
            var north = Vector3.Cross(outwards, east);

            var tint = Tints[star % Tints.Length];
            mesh.Tint = tint with { A = Maths.Mix(0.45f, 1, brightness) };
            var center = mesh.Vertex(outwards * Radius, -outwards);
            mesh.Tint = tint with { A = 0.1f };
            for (var corner = 0; corner < Corners; corner++)
            {
                var (sin, cos) = float.SinCosPi(2f * corner / Corners);
                mesh.Vertex((outwards + (east * cos + north * sin) * size) * Radius, -outwards);
            }
            for (var corner = 0; corner < Corners; corner++)
                mesh.Triangle(center, center + 1 + corner, center + 1 + (corner + 1) % Corners);
        }
    }
}
