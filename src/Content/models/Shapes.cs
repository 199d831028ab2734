namespace LarderLane.Content.Models;

/// <summary>The shapes that buildings and furniture are mostly made of.</summary>
internal static class Shapes
{
    extension(ModelBuilder model)
    {
        /// <summary>A level rectangle between two corners on the ground plan, seen from above.</summary>
        public ModelBuilder Ground(Vector2 from, Vector2 to, float height, Paint paint) => model.Quad(
            Vector2.Abs(to - from), new((from.X + to.X) / 2, height, (from.Y + to.Y) / 2), paint, new(-90, 0, 0));

        /// <summary>A flat stripe of a wall that is centred on X = 0 and faces +Z.</summary>
        public ModelBuilder Band(float width, float bottom, float top, Paint paint, float z = 0) =>
            model.Quad(new(width, top - bottom), new(0, (bottom + top) / 2, z), paint);

        /// <summary>A board on a wall that faces +Z, given by the middle of its back.</summary>
        public ModelBuilder Ledge(Vector3 size, Vector3 at, Paint paint, Sides without = Sides.None) =>
            model.Box(size, at + new Vector3(0, 0, size.Z / 2), paint, without: without | Sides.Back);

        /// <summary>A square upright that stands on a point.</summary>
        public ModelBuilder Post(float thickness, float height, Vector3 foot, Paint paint) => model.Box(
            new(thickness, height, thickness), foot + new Vector3(0, height / 2, 0), paint, without: Sides.Bottom);

        /// <summary>A rectangle that can be seen from both sides.</summary>
        public ModelBuilder TwoSided(Vector2 size, Vector3 at, Paint paint) =>
            model.Quad(size, at, paint).Quad(size, at, paint, new(0, 180, 0));
    }
}
