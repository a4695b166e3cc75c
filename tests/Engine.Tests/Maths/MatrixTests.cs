/*
 * Checks the general 4x4 inverse by multiplying a perspective view-projection matrix by its own
 * inverse, for a camera that is moved, pitched and turned by several yaws.
 */
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Maths;

public class MatrixTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(200f)]
    public void A_turned_view_projection_times_its_inverse_is_the_identity(float yaw)
    {
        // The view matrix is the inverse of the camera's placement in the world.
        Matrix4x4 view = Matrix4x4.TRS(new Vector3(3f, 5f, -10f), Quaternion.Euler(12f, yaw, 0f), Vector3.One).Inverse;
        Matrix4x4 m = Matrix4x4.Perspective(55f, 16f / 9f, 0.2f, 250f) * view;
        Matrix4x4 id = m * m.Inverse;
        float[] got =
        {
            id.M00,
            id.M01,
            id.M02,
            id.M03,
            id.M10,
            id.M11,
            id.M12,
            id.M13,
            id.M20,
            id.M21,
            id.M22,
            id.M23,
            id.M30,
            id.M31,
            id.M32,
            id.M33,
        };
        // Entries run in rows of four, so the diagonal sits at 0, 5, 10 and 15.
        for (int i = 0; i < 16; i++)
            Assert.Equal(i % 5 == 0 ? 1f : 0f, got[i], 3);
    }
}
