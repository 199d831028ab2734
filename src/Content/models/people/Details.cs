namespace LarderLane.Content.Models.People;

/// <summary>Builds one description at every <see cref="Detail"/>.</summary>
internal static class Details
{
    public static Model Build(Action<ModelBuilder, Detail> shapes)
    {
        Model At(Detail detail, Model? far) =>
            new ModelBuilder().Group(default, model => shapes(model, detail)).Build(far);
        return At(Detail.Near, At(Detail.Middle, At(Detail.Far, null)));
    }

    /// <summary>The choice for this detail.</summary>
    public static T Of<T>(this Detail detail, T near, T middle, T far) =>
        detail switch { Detail.Near => near, Detail.Middle => middle, _ => far };
}
