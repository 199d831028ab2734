using LarderLane.Desktop.Rendering.Pictures;

namespace LarderLane.Desktop.Rendering.Geometry;

/// <summary>A mesh whose picture has its place on the graphics device.</summary>
internal sealed record DressedMesh(Mesh Mesh, Material Material, PictureCell? Picture);
