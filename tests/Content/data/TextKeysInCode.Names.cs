/*
 * Turns metadata tokens and signatures into plain strings that serve as keys, so that methods and
 * fields can be matched across assemblies. The metadata decoder calls the provider methods to
 * build a type's name from its parts, and Identity and Field put such names together with a
 * member's name. Callee adds what a call takes from the stack and gives back. Tokens belong to one
 * reader, so each assembly needs an instance of its own.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace LarderLane.Tests.Content.Data;

internal sealed partial class TextKeysInCode
{
    /// <summary>A called method: who it is, and what it takes from the stack and gives back.</summary>
    private sealed record Callee(string Identity, bool HasThis, int Parameters, bool ReturnsValue);

    /// <summary>
    /// Names types and methods the same way whether an assembly defines them or refers to them, so that a call
    /// from one assembly finds what was learnt of a method in another.
    /// </summary>
    private sealed class SignatureNames(MetadataReader metadata) : ISignatureTypeProvider<string, object?>
    {
        public MetadataReader Metadata => metadata;

        /// <summary>
        /// Type arguments are cut off because a definition has none: a call on a list of strings
        /// gets the same identity as the method declared in the generic list. The parameter types
        /// keep overloads apart.
        /// </summary>
        public string Identity(string type, string name, MethodSignature<string> signature) =>
            $"{type.Split('<')[0]}.{name}({string.Join(',', signature.ParameterTypes)})";

        public Callee Callee(EntityHandle token)
        {
            switch (token.Kind)
            {
                case HandleKind.MethodDefinition:
                    var definition = metadata.GetMethodDefinition((MethodDefinitionHandle)token);
                    var own = definition.DecodeSignature(this, null);
                    return Callee(Of(definition.GetDeclaringType()), metadata.GetString(definition.Name), own);
                case HandleKind.MemberReference:
                    var reference = metadata.GetMemberReference((MemberReferenceHandle)token);
                    var theirs = reference.DecodeMethodSignature(this, null);
                    return Callee(OfParent(reference.Parent), metadata.GetString(reference.Name), theirs);
                // A generic method with its type arguments filled in is traced back to the method
                // it was made from.
                default:
                    return Callee(metadata.GetMethodSpecification((MethodSpecificationHandle)token).Method);
            }
        }

        public string Field(EntityHandle token)
        {
            if (token.Kind == HandleKind.FieldDefinition)
            {
                var definition = metadata.GetFieldDefinition((FieldDefinitionHandle)token);
                return $"{Of(definition.GetDeclaringType())}::{metadata.GetString(definition.Name)}";
            }
            // Cuts the type arguments to match the definition's name, so an item of a tuple of two
            // reads System.ValueTuple`2::Item1, a form that Step relies on.
            var reference = metadata.GetMemberReference((MemberReferenceHandle)token);
            return $"{OfParent(reference.Parent).Split('<')[0]}::{metadata.GetString(reference.Name)}";
        }

        /// <summary>
        /// Nested types are named from the outermost in, as in Space.Outer+Inner, and references
        /// have to be spelt the same way.
        /// </summary>
        public string Of(TypeDefinitionHandle handle)
        {
            var type = metadata.GetTypeDefinition(handle);
            string name = metadata.GetString(type.Name);
            return type.GetDeclaringType() is { IsNil: false } outer
                ? $"{Of(outer)}+{name}"
                : $"{metadata.GetString(type.Namespace)}.{name}";
        }

        public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
            Of(handle);

        public string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
        {
            var type = metadata.GetTypeReference(handle);
            string name = metadata.GetString(type.Name);
            // The scope of a nested type's reference is its outer type, whose name takes the place
            // of the namespace.
            return type.ResolutionScope.Kind == HandleKind.TypeReference
                ? $"{GetTypeFromReference(reader, (TypeReferenceHandle)type.ResolutionScope, rawTypeKind)}+{name}"
                : $"{metadata.GetString(type.Namespace)}.{name}";
        }

        public string GetTypeFromSpecification(
            MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
            metadata.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

        /// <summary>
        /// These spellings are matched elsewhere: Void marks a method that returns nothing, and
        /// String appears in the identities that Read seeds.
        /// </summary>
        public string GetPrimitiveType(PrimitiveTypeCode typeCode) => $"{typeCode}";
        public string GetSZArrayType(string elementType) => $"{elementType}[]";
        public string GetArrayType(string elementType, ArrayShape shape) => $"{elementType}[{shape.Rank}]";
        public string GetByReferenceType(string elementType) => $"{elementType}&";
        public string GetPointerType(string elementType) => $"{elementType}*";
        public string GetPinnedType(string elementType) => elementType;
        /// <summary>
        /// Modifiers are dropped, so a method with a modified Void return, such as an init
        /// accessor, still counts as returning nothing.
        /// </summary>
        public string GetModifiedType(string modifier, string unmodifiedType, bool isRequired) => unmodifiedType;
        /// <summary>
        /// Type parameters go by position, so a definition and a call agree whatever type is put
        /// in.
        /// </summary>
        public string GetGenericTypeParameter(object? genericContext, int index) => $"!{index}";
        public string GetGenericMethodParameter(object? genericContext, int index) => $"!!{index}";
        public string GetFunctionPointerType(MethodSignature<string> signature) => "method*";

        public string GetGenericInstantiation(string genericType, ImmutableArray<string> typeArguments) =>
            $"{genericType}<{string.Join(',', typeArguments)}>";

        /// <summary>
        /// The parameter count leaves out the object of an instance call; HasThis accounts for it.
        /// </summary>
        private Callee Callee(string type, string name, MethodSignature<string> signature) => new(
            Identity(type, name, signature), signature.Header.IsInstance, signature.ParameterTypes.Length,
            signature.ReturnType != "Void");

        private string OfParent(EntityHandle parent) => parent.Kind switch
        {
            HandleKind.TypeDefinition => Of((TypeDefinitionHandle)parent),
            HandleKind.TypeReference => GetTypeFromReference(metadata, (TypeReferenceHandle)parent, 0),
            HandleKind.TypeSpecification =>
                GetTypeFromSpecification(metadata, null, (TypeSpecificationHandle)parent, 0),
            _ => "",
        };
    }
}
