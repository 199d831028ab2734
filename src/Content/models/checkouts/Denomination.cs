namespace LarderLane.Content.Models.Checkouts;

/// <summary>One kind of note or coin.</summary>
public sealed record Denomination(float Value, Color Color, float Radius = 0)
{
    /// <summary>In the drawer's order, from left to right: the notes, then the coins.</summary>
    public static IReadOnlyList<Denomination> All { get; } =
    [
        new(50, Color.Hex(0xB79BD8)),
        new(20, Color.Hex(0x7FB5E0)),
        new(10, Color.Hex(0xF0A58C)),
        new(5, Color.Hex(0xEFCB6E)),
        new(1, Color.Hex(0x93C99A)),
        new(0.5f, Color.Hex(0xE9BE55), Radius: 0.029f),
        new(0.25f, Color.Hex(0xD5DCE0), Radius: 0.027f),
        new(0.1f, Color.Hex(0xBCC8D2), Radius: 0.023f),
        new(0.05f, Color.Hex(0xE0A070), Radius: 0.025f),
        new(0.01f, Color.Hex(0xCF8560), Radius: 0.021f),
    ];

    public bool IsCoin => Value < 1;
    public string Figure => $"{(IsCoin ? Value * 100 : Value):0}";
    public string Caption => IsCoin ? Figure + "¢" : "$" + Figure;
}
