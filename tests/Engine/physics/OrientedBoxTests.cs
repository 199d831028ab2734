/*
 * Casts a ray straight at the centre of each of a box's six faces, for several rotations given in
 * degrees, and checks the distance and the normal that come back.
 */
namespace LarderLane.Tests.Engine.Physics;

public class OrientedBoxTests
{
    public static TheoryData<float, float, float> Turns => new()
    {
        { 0, 0, 0 },
        { 90, 0, 0 },
        { 37, 0, 0 },
        { 15, 20, 35 },
        { -120, 45, 170 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_ray_entering_a_turned_box_through_any_face_reports_that_face_as_the_normal(float yaw, float pitch,
        float roll)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
        var box = new OrientedBox(new(1, 2, 3), rotation, new(0.4f, 0.25f, 0.6f));

        foreach (var local in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ,
                     -Vector3.UnitZ })
        {
            var face = rotation.Rotate(local);
            // Multiplying by HalfSize keeps the one axis that local names, so UnitY gives (0,
            // 0.25, 0) before the turn: the centre of that face.
            var onFace = box.Center + rotation.Rotate(local * box.HalfSize);
            var origin = onFace + face * 2;

            // The origin lies 2 outside the face along a unit normal, so the distance is 2
            // whatever the half size.
            Assert.True(box.Raycast(origin, -face, out float distance, out var normal), $"face {local}");
            Assert.Equal(2, distance, 0.001f);
            Assert.True(Vector3.Distance(face, normal) < 1e-4f, $"face {local} reported {normal}");
        }
    }
}
