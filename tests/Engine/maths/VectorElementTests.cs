using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace LarderLane.Tests.Engine.Maths;

/// <summary>
/// The optimising compiler has miscompiled a vector element picked by a variable index, so no code of ours picks one
/// by index at all. The analyzer bans the methods; it does not see the indexer, which this reads from the built code.
/// </summary>
public class VectorElementTests
{
    private static readonly string[] s_ByIndex = ["get_Item", "set_Item", "WithElement", "GetElement"];
    private static readonly string[] s_Vectors = ["Vector", "Vector2", "Vector3", "Vector4"];

    [Fact]
    public void No_code_of_ours_picks_a_vector_element_by_index()
    {
        string folder = Path.GetDirectoryName(typeof(VectorElementTests).Assembly.Location)!;
        var assemblies = Directory.GetFiles(folder, "LarderLane.*.dll");
        List<string> found = [];
        foreach (string file in assemblies)
        {
            using var image = new PEReader(File.OpenRead(file));
            var metadata = image.GetMetadataReader();
            foreach (var handle in metadata.MemberReferences)
            {
                var member = metadata.GetMemberReference(handle);
                if (member.Parent.Kind != HandleKind.TypeReference)
                    continue;

                var type = metadata.GetTypeReference((TypeReferenceHandle)member.Parent);
                string name = metadata.GetString(member.Name), typeName = metadata.GetString(type.Name);
                if (metadata.GetString(type.Namespace) == "System.Numerics" && s_Vectors.Contains(typeName)
                    && s_ByIndex.Contains(name))
                    found.Add($"{Path.GetFileName(file)}: {typeName}.{name}");
            }
        }

        Assert.NotEmpty(assemblies);
        Assert.Empty(found);
    }
}
