namespace LarderLane.Engine.Graphics.Modelling;

/// <summary>Triangles that share a finish and a picture. A triangle a, b, c faces along (b - a) × (c - a).</summary>
public sealed class Mesh(Finish finish, Picture? picture, bool tiled)
{
    public Finish Finish => finish;
    public Picture? Picture => picture;
    public bool Tiled => tiled;
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
}
