/*
 * Adds roofs to a house that is still being built, with the front at z = 0 and the roof reaching
 * back to -Depth. Each roof is a prism for the walls under it plus thin tiled slabs from Slope,
 * which always falls toward +Z; callers turn or mirror it for other directions. The pitched roof
 * has a slab on its street side only, whereas the gabled roof and the dormer mirror theirs to
 * cover both sides.
 */
namespace LarderLane.Content.Models.Place;

/// <summary>Roofs. Each starts from the middle of the top of a house front that faces +Z.</summary>
internal static class RoofModels
{
    public const float Depth = 9;

    /// <summary>
    /// A pitched roof falls 3.2 over half the depth, 4.5. Slope therefore tilts its slab by about
    /// 35 degrees and makes it 5.52 + 0.3 = 5.82 long, the 0.3 being the eaves.
    /// </summary>
    private const float Rise = 3.2f;

    /// <summary>
    /// Rise and run must match between a prism and its Slope, or the tiles would float above the
    /// wall or sink into it. In the gabled roof the pane is thicker than the white ring, 0.1
    /// against 0.06, so that it shows in front.
    /// </summary>
    extension(ModelBuilder model)
    {
        /// <summary>The ridge runs along the street.</summary>
        public ModelBuilder PitchedRoof(float width, Color tiles, Color wall) => model
            .Prism([new(-Depth / 2, 0), new(Depth / 2, 0), new(0, Rise)], width - 0.02f, new(0, 0, -Depth / 2), wall,
                new(0, 90, 0))
            .Group(new(0, 0, -Depth / 2), roof => roof.Slope(width, Depth / 2, Rise, tiles))
            .Chimney(new(width / 2 - 0.9f, 1.6f, -3.2f));

        /// <summary>The gable faces the street.</summary>
        public ModelBuilder GabledRoof(float width, Color tiles, Paint wall) => model
            .Prism([new(-width / 2, 0), new(width / 2, 0), new(0, Rise)], Depth, new(0, 0, -Depth / 2), wall)
            .Mirrored(side => side.Group(
                new(0, 0, -Depth / 2), roof => roof.Slope(Depth + 0.7f, width / 2, Rise, tiles), new(0, 90, 0)))
            .Cylinder(0.5f, 0.06f, new(0, 1.2f, 0), Color.White, sides: 10, new(90, 0, 0))
            .Cylinder(0.38f, 0.1f, new(0, 1.2f, 0), Color.Hex(0x52748C), sides: 10, new(90, 0, 0));

        // The walls end at 1.3 and the peak at 1.8, so the slabs start from 1.3 and rise 0.5 over
        // a run of 0.7. Being 2.7 long and centred on -1.2, they jut out 0.15 beyond the front.
        public ModelBuilder Dormer(Vector3 at, Color tiles) => model.Group(at + new Vector3(0, 0.5f, -0.6f), dormer =>
            dormer.Prism([new(-0.7f, 0), new(0.7f, 0), new(0.7f, 1.3f), new(0, 1.8f), new(-0.7f, 1.3f)], 2.6f,
                    new(0, 0, -1.3f), Palette.Cream)
                .Group(new(0, 0.25f, 0), pane => pane.Window(default, 0, Palette.Cream), scale: new(0.75f, 0.6f, 1))
                .Mirrored(side => side.Group(
                    new(0, 1.3f, -1.2f), roof => roof.Slope(2.7f, 0.7f, 0.5f, tiles), new(0, 90, 0))));

        // The foot belongs below the tiles, which hide its open join. On a pitched roof it stands
        // at 1.6, where the slope is above 2, and the top at 3.8 clears the ridge at 3.2.
        public ModelBuilder Chimney(Vector3 foot) => model
            .Post(0.7f, 2.2f, foot, Materials.Bricks(Color.Hex(0xB5654A)))
            .Box(new(0.85f, 0.14f, 0.85f), foot + new Vector3(0, 2.2f, 0), Palette.Tile, without: Sides.Top);

        /// <summary>A tiled slab that falls from a ridge above the origin toward +Z, and juts out a little.</summary>
        private ModelBuilder Slope(float width, float run, float rise, Color tiles) => model.Group(new(0, rise, 0),
            slope => slope.Block(new(-width / 2, 0, -0.05f), new(width / 2, 0.12f, float.Hypot(run, rise) + 0.3f),
                Materials.RoofTiles(tiles)),
            new(float.RadiansToDegrees(MathF.Atan2(rise, run)), 0, 0));
    }
}
