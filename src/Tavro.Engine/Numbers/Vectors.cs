namespace Tavro.Engine;

/// <summary>What lessons need of vectors beyond <see cref="System.Numerics"/>. Zero lengths never give NaN.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The same direction at length 1, or zero.</summary>
        public Vector3 Unit => vector.Length() is var length and > 1e-10f ? vector / length : Vector3.Zero;

        /// <summary>The same point but for rounding noise.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < 1e-10f;

        /// <summary>Degrees, from 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f)
            * Maths.DegreesPerRadian;

        /// <summary>Degrees, negative when the turn goes against the axis.</summary>
        public float AngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(Vector3.Cross(vector, other), axis) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);

        public Vector3 Approach(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Unit * maxStep;

        /// <summary>The share of the vector that lies along the direction.</summary>
        public Vector3 Along(Vector3 direction) => direction.Unit * Vector3.Dot(vector, direction.Unit);
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero.</summary>
        public Vector2 Unit => vector.Length() is var length and > 1e-10f ? vector / length : Vector2.Zero;

        public Vector3 AtZ(float z = 0) => new(vector, z);

        /// <summary>Degrees from -180 to 180, positive anticlockwise.</summary>
        public float TurnTo(Vector2 other) => vector.AtZ().AngleTo(other.AtZ(), Vector3.UnitZ);
    }
}
