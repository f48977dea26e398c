using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Corvane.Engine.Scenes;

/// <summary>
/// Finds the kinds of component in an assembly from its metadata, loading only those: a large assembly holds several
/// times as many other types (its data, its closures and iterators), and loading each of them costs the runtime time.
/// </summary>
internal static class ComponentKinds
{
    public static unsafe IEnumerable<Type> In(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            return AllIn(assembly);
        var reader = new MetadataReader(blob, length);
        var module = assembly.ManifestModule;
        var derives = new Dictionary<EntityHandle, bool>();
        // In the engine's own assembly the walk up from a kind of component ends at the base itself.
        EntityHandle? component =
            module == typeof(Component).Module ? MetadataTokens.EntityHandle(typeof(Component).MetadataToken) : null;
        if (component is { } itself)
            derives[itself] = true;
        List<Type> found = [];
        foreach (var handle in reader.TypeDefinitions)
        {
            if (handle != component && Derives(reader, module, handle, derives))
                found.Add(module.ResolveType(MetadataTokens.GetToken(handle)));
        }
        return found;
    }

    private static IEnumerable<Type> AllIn(Assembly assembly) =>
        assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)));

    /// <summary>Whether the type that the handle names is a component or derives from one.</summary>
    private static bool Derives(
        MetadataReader reader,
        Module module,
        EntityHandle handle,
        Dictionary<EntityHandle, bool> derives
    )
    {
        if (derives.TryGetValue(handle, out var known))
            return known;
        // Marked first, so that a chain that comes back on itself in a damaged file ends.
        derives[handle] = false;
        var result = handle.Kind switch
        {
            HandleKind.TypeDefinition => reader.GetTypeDefinition((TypeDefinitionHandle)handle).BaseType
                is { IsNil: false } baseType
                && Derives(reader, module, baseType, derives),
            // A type of another assembly, or a generic one given its arguments: the runtime knows it best. There are
            // only a few such bases.
            _ => LoadedDerives(module, handle),
        };
        derives[handle] = result;
        return result;
    }

    private static bool LoadedDerives(Module module, EntityHandle handle)
    {
        try
        {
            var type = module.ResolveType(MetadataTokens.GetToken(handle));
            return type == typeof(Component) || type.IsSubclassOf(typeof(Component));
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or FileNotFoundException)
        {
            return false;
        }
    }
}
