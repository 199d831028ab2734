namespace LarderLane.Content.Models.People;

/// <summary>Builds one description at every <see cref="Detail"/>.</summary>
internal static class Details
{
    public static Model Build(Action<ModelBuilder, Detail> shapes)
    {
        Model At(Detail detail, Model? far) =>
            new(() => Shaded(new ModelBuilder().Group(default, model => shapes(model, detail)).Build())) { Far = far };
        return At(Detail.Near, At(Detail.Middle, At(Detail.Far, null)));
    }

    /// <summary>The choice for this detail.</summary>
    public static T Of<T>(this Detail detail, T near, T middle, T far) =>
        detail switch { Detail.Near => near, Detail.Middle => middle, _ => far };

    // The store's even light would leave a figure flat, so its flanks and its back carry a little shade of their own.
    private static IReadOnlyList<Mesh> Shaded(Model model)
    {
        foreach (var vertices in model.Meshes.Select(mesh => mesh.Vertices))
        {
            for (int i = 0; i < vertices.Count; i++)
            {
                var normal = vertices[i].Normal;
                float shade = 0.09f * normal.X * normal.X + 0.07f * (1 - normal.Z) * (1 - MathF.Abs(normal.Y));
                vertices[i] = vertices[i] with { Color = vertices[i].Color.Darker(shade) };
            }
        }
        return model.Meshes;
    }
}
