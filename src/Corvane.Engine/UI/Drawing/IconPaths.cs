extern alias IconSet;

using System.Collections.Concurrent;
using IconSet::Material.Icons;
using SkiaSharp;

namespace Corvane.Engine.UI.Drawing;

/// <summary>The outlines of icons, each parsed once.</summary>
internal static class IconPaths
{
    /// <summary>The side of the square on which icons are drawn.</summary>
    public const float Grid = 24;

    private static readonly ConcurrentDictionary<Icon, SKPath?> Named = new();
    private static readonly ConcurrentDictionary<string, SKPath?> Custom = new();

    /// <summary>
    /// Looks up one icon on another core: the first lookup indexes every icon of the set, which would otherwise hold up
    /// the first frame.
    /// </summary>
    public static void ReadAhead() => Task.Run(() => Find(Icon.Account, null));

    public static SKPath? Find(Icon icon, string? pathData) =>
        pathData is not null ? Custom.GetOrAdd(pathData, SKPath.ParseSvgPathData)
        : icon == Icon.None ? null
        : Named.GetOrAdd(icon, Parse);

    private static SKPath? Parse(Icon icon) =>
        SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(Enum.Parse<MaterialIconKind>(icon.ToString())));
}
