namespace LarderLane.Content.Models.Place;

/// <summary>A lamp that hangs from its origin, and the two looks of the part that shines.</summary>
internal sealed record LampModel(Model Body, Model Lit, Model Dark)
{
    public static LampModel Of(ModelBuilder body, Color glow, Func<Paint, ModelBuilder> diffuser) =>
        new(body.Build(), diffuser(Paint.Glow(glow)).Build(), diffuser(Color.Hex(0xFFF8E8)).Build());
}
