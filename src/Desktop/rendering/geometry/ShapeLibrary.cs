/*
 * Caches a Shape for each Model, making it singly in Of or in bulk in Prepare. Either way Dress
 * finds textures and materials, ShapeCutter cuts, and Keep stores the result linked to the shape
 * of the coarser model.
 */
using LarderLane.Desktop.Rendering.Pictures;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>Keeps the shape of each model, which it makes when that is first asked for.</summary>
internal sealed class ShapeLibrary(PictureTextures pictures, Materials materials)
{
    private readonly Dictionary<Model, Shape> m_Shapes = [];

    public Shape Of(Model model) =>
        m_Shapes.TryGetValue(model, out var shape) ? shape : Keep(model, ShapeCutter.Cut(model, Dress(model)));

    /// <summary>Makes many at once, on all processors.</summary>
    public void Prepare(IEnumerable<Model> models)
    {
        // Coarser models come first so that Keep finds their shapes already stored and need not
        // cut them again on this thread.
        var missing = models.SelectMany(CoarsestFirst).Distinct().Where(model => !m_Shapes.ContainsKey(model)).ToList();
        missing.ForEach(model => Task.Run(() => model.Meshes));
        pictures.KeepAll(
            from model in missing
            from mesh in model.Meshes
            where mesh.Picture is not null
            select (mesh.Picture, mesh.Tiled));

        // ConvertAll dresses the models one after another on this thread, because Dress adds to
        // the dictionary in Materials, which takes no writers at once. Only the cutting goes to
        // other threads.
        var cutting = missing.ConvertAll(model =>
        {
            var meshes = Dress(model);
            return Task.Run(() => ShapeCutter.Cut(model, meshes));
        });
        // Waits for each in turn. If a cut throws, the shapes before it are already kept.
        foreach (var (model, shape) in missing.Zip(cutting))
            Keep(model, shape.Result);
    }

    private static IEnumerable<Model> CoarsestFirst(Model model) =>
        model.Far is { } far ? CoarsestFirst(far).Append(model) : [model];

    private Shape Keep(Model model, Shape shape) =>
        m_Shapes[model] = shape with { Far = model.Far is { } far ? Of(far) : null };

    private DressedMesh[] Dress(Model model) =>
    [
        .. from mesh in model.Meshes
           let cell = mesh.Picture is { } picture ? pictures.Keep(picture, mesh.Tiled) : null
           select new DressedMesh(mesh, materials.Of(mesh.Finish, cell, mesh.Tiled), cell),
    ];
}
