/*
 * Copies a PrefabParam property by property, so that later changes to the source do not reach the
 * copy.
 */
namespace Corvane.Commands.Properties;

/// <summary>Copies shape choices.</summary>
public static class PrefabParamHelpers
{
    public static PrefabParam Clone(PrefabParam source) =>
        new()
        {
            PrefabType = source.PrefabType,
            IsModel = source.IsModel,
            ModelName = source.ModelName,
        };
}
