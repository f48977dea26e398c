using System.Xml.Serialization;

namespace Corvane.Persistence.Formats.Xml;

/// <summary>The XML form of a record: the components of vectors, rotations and colours are named in lower case.</summary>
internal static class XmlFormat<T>
{
    // A serializer with overrides compiles code that is never unloaded, so there is one for each type.
    public static readonly XmlSerializer Serializer = new(typeof(T), LowerCaseComponents());

    private static XmlAttributeOverrides LowerCaseComponents()
    {
        var overrides = new XmlAttributeOverrides();
        (Type, string)[] types = [(typeof(Vector3), "XYZ"), (typeof(Quaternion), "XYZW"), (typeof(Color), "RGBA")];
        foreach (var (type, components) in types)
        {
            foreach (var name in components.Select(char.ToString))
                overrides.Add(type, name, new XmlAttributes { XmlElements = { new(name.ToLowerInvariant()) } });
        }
        return overrides;
    }
}
