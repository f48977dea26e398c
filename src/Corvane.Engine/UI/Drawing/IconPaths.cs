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

    /// <summary>The outline of an icon as the set writes it.</summary>
    public static string DataOf(Icon icon) => MaterialIconDataProvider.GetData(SetKinds.Of(icon));

    private static SKPath? Parse(Icon icon) => SKPath.ParseSvgPathData(DataOf(icon));

    /// <summary>Which picture of the set each of our icons is, found once for all of them.</summary>
    private static class SetKinds
    {
        // The runtime keeps an enum's table of names only until the next collection. The set's has more than 13,000
        // names, so finding each icon by its name made that table again after every collection: 0.9 MB and 3 ms.
        private static readonly MaterialIconKind?[] Kinds = FindAll();

        /// <summary>An icon that the set lacks is looked for by name, and fails as it always has.</summary>
        public static MaterialIconKind Of(Icon icon) =>
            (uint)icon < (uint)Kinds.Length && Kinds[(int)icon] is { } kind
                ? kind
                : Enum.Parse<MaterialIconKind>(icon.ToString());

        private static MaterialIconKind?[] FindAll()
        {
            var ours = Enum.GetValues<Icon>();
            var byName = ours.ToDictionary(icon => icon.ToString());
            var kinds = new MaterialIconKind?[(int)ours.Max() + 1];
            // In the same order, by value: a picture with several names is found by any of them.
            var (names, values) = (Enum.GetNames<MaterialIconKind>(), Enum.GetValues<MaterialIconKind>());
            for (var i = 0; i < names.Length; i++)
            {
                if (byName.TryGetValue(names[i], out var icon))
                    kinds[(int)icon] = values[i];
            }
            return kinds;
        }
    }
}
