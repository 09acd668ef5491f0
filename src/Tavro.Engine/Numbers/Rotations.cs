/*
 * Turns quaternions into Euler angles in degrees and back, and builds turns from an axis, a pair
 * of directions or a facing. FromAngles and Angles share one order of axes, so a change to one
 * needs the same change in the other. Facing falls back on Between, which goes through About,
 * where a zero axis ends as the identity.
 */
namespace Tavro.Engine;

/// <summary>Quaternions in degrees. Euler angles apply z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Euler angles, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                // Doubles, since a float cannot tell 1 - 1e-10 from 1 in the test below.
                var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
                var (xx, yy, zz, ww) = (x * x, y * y, z * z, w * w);
                var sinPitch = 2 * (w * x - y * z) / Math.Max(xx + yy + zz + ww, double.Epsilon);
                // Looking straight up or down, y and z turn about the same line and only their
                // combination is known, so z is set to 0: (90, 30, 10) reads back as (90, 20, 0).
                if (Math.Abs(sinPitch) > 1 - 1e-10)
                    return Degrees(Math.CopySign(Math.PI / 2, sinPitch), 2 * Math.Atan2(y, w), 0);
                return Degrees(
                    Math.Asin(sinPitch),
                    Math.Atan2(2 * (x * z + w * y), ww - xx - yy + zz),
                    Math.Atan2(2 * (x * y + w * z), ww - xx + yy - zz)
                );
            }
        }

        /// <summary>Degrees, from 0 to 180.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = Quaternion.Conjugate(rotation) * other;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            // A quaternion and its negative are the same rotation, so the sign of W is dropped: a
            // 270 degree turn counts as 90.
            return 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) * Maths.DegreesPerRadian;
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromAngles(float x, float y, float z) => Quaternion.FromAngles(new Vector3(x, y, z));

        public static Quaternion FromAngles(Vector3 degrees)
        {
            var radians = degrees * Maths.RadiansPerDegree;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Maths.RadiansPerDegree);

        /// <summary>The shortest turn that takes one direction to the other.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Unit, to.Unit);
            // Parallel or opposite directions give no axis. Any perpendicular serves for the angle
            // of 0 or 180, and the 0.9 test avoids crossing with a nearly parallel axis.
            if (axis.LengthSquared() < 1e-12f)
                axis = Vector3.Cross(from.Unit, MathF.Abs(from.Unit.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return Quaternion.About(axis, from.AngleTo(to));
        }

        /// <summary>The rotation whose forward axis is that direction, standing as upright as it can.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var forward = direction.Unit;
            var right = Vector3.Cross(up ?? Vector3.UnitY, forward).Unit;
            // Zero when the direction is zero or runs along up, so no upright exists.
            if (right == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, forward);
            var axes = Matrix4x4.Create(
                new Vector4(right, 0),
                new Vector4(Vector3.Cross(forward, right), 0),
                new Vector4(forward, 0),
                Vector4.UnitW
            );
            return Quaternion.CreateFromRotationMatrix(axes);
        }
    }

    // Rounded to what a single-precision quaternion can tell, so that a quarter turn reads 90.
    private static Vector3 Degrees(double x, double y, double z)
    {
        // Rounding before the wrap makes -0.00001 read 0 instead of nearly 360.
        static float Of(double radians) => (float)Math.Round(double.RadiansToDegrees(radians), 4);
        return Maths.WrapAngles(new Vector3(Of(x), Of(y), Of(z)));
    }
}
