/*
 * Adds small room fittings to any ModelBuilder through extension members that return the builder,
 * so calls can be chained. Wall pieces are drawn facing +Z from the wall's plane, and the caller
 * turns or groups them into place. Thin layers sit a few millimetres in front of what they cover,
 * since surfaces at the same depth would flicker.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.Place;

/// <summary>The small things that make a room look lived in. Those on a wall face +Z.</summary>
internal static class TrimModels
{
    private static readonly Color[] s_Pennants = [Palette.Red, Palette.Amber, Palette.Cream, Color.Hex(0x5FA8D3)];

    private static readonly Picture s_Exit = Sketch.On(128, 56, Palette.SignGreen, pen => pen
        .Disc(44, 12, 5, Color.White)
        .Line("M41 20L35 33L45 38L43 48M35 33L29 43L19 44M41 21L30 21L25 28M41 21L48 29L57 28", 5, Color.White)
        .Line("M94 13V42M82 31L94 43L106 31", 7, Color.White));

    extension(ModelBuilder model)
    {
        /// <summary>Two swags of pennants that hang from a point and are centred on it.</summary>
        public ModelBuilder Bunting(float width, Vector3 at)
        {
            const float Pennant = 0.23f;
            // Rounds down, and the pennants then stretch a little to fill the width: 3.75 gives 16
            // of about 0.234. A width below 0.23 gives none.
            int count = (int)(width / Pennant);
            // Takes fractions so that a pennant's tip can hang from halfway between its two
            // corners. The sine is zero at both ends and in the middle and deepest, at 0.16, at
            // one and three quarters, which makes the two swags.
            Vector2 Cord(float i) => new((i / count - 0.5f) * width, -0.16f * MathF.Abs(float.SinPi(i / count * 2)));
            for (int i = 0; i < count; i++)
            {
                model.Prism([Cord(i), Cord(i + 1), Cord(i + 0.5f) - new Vector2(0, Pennant)], depth: 0, at,
                    s_Pennants[i % s_Pennants.Length]);
            }
            return model;
        }

        // The ledge stands out 0.05, so the glowing face at 0.054 lies just in front of it.
        public ModelBuilder ExitSign(Vector3 at) => model
            .Ledge(new(0.46f, 0.22f, 0.05f), at, Color.White)
            .Quad(new(0.42f, 0.18f), at + new Vector3(0, 0, 0.054f), new(Color.White, Finish.Glow, s_Exit));

        // The axis is 0.08 from the wall and the bottle's radius 0.065, so it hangs 0.015 clear.
        // The label is a band 0.003 wider than the bottle.
        public ModelBuilder Extinguisher(Vector3 at, float yaw) => model.Group(at, bottle => bottle
            .Lathe([new(0, 0), new(0.065f, 0), new(0.065f, 0.34f), new(0.02f, 0.41f)], new(0, 0, 0.08f), Palette.Red, 8)
            .Lathe([new(0.068f, 0.12f), new(0.068f, 0.25f)], new(0, 0, 0.08f), Palette.Cream, sides: 8)
            .Box(new(0.11f, 0.05f, 0.035f), new(0.02f, 0.43f, 0.08f), Palette.Ink, angles: new(0, 0, 15))
            .Rod(new(-0.03f, 0.42f, 0.08f), new(-0.1f, 0.16f, 0.09f), 0.011f, Palette.Ink, sides: 4), new(0, yaw, 0));

        /// <summary>Pipes that run the depth of a room under its ceiling.</summary>
        public ModelBuilder Pipes(Bounds room, float x) => model
            .Rod(new(x, room.Max.Y - 0.2f, room.Min.Z), new(x, room.Max.Y - 0.2f, room.Max.Z), 0.15f,
                Palette.Steel, sides: 6)
            .Rod(new(x - 0.35f, room.Max.Y - 0.08f, room.Min.Z), new(x - 0.35f, room.Max.Y - 0.08f, room.Max.Z), 0.03f,
                Palette.Red);
    }
}
