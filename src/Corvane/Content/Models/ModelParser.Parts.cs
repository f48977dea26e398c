/*
 * Reads one part line into a placed ModelPart and a list of copiers that multiply it. The size and
 * position words are read as a box or a span, the shape as a primitive or, after '@', as a whole
 * shared part read from its own file. Options then adjust the rotation, category and pivot or add
 * copiers. Shared parts may hold others, so reading recurses, and openSharedParts guards against a
 * part that contains itself.
 */
using System.Runtime.CompilerServices;
using Copier = System.Func<
    Corvane.Content.Models.ModelPart,
    System.Collections.Generic.IEnumerable<Corvane.Content.Models.ModelPart>
>;

namespace Corvane.Content.Models;

// One part line: shape, size, position, colour, then options.
public sealed partial class ModelParser
{
    /// <summary>
    /// The names of the shared parts being read at this moment, from the outermost to the
    /// innermost.
    /// </summary>
    private readonly HashSet<string> openSharedParts = [];

    private ModelPart ReadPart(SourceLine line, Dictionary<string, Color> colors, out List<Copier> copiers)
    {
        if (line.Words is not [var shape, var sizeText, var place, var colorName, .. var options])
            throw line.Mistake("a part needs a shape, a size, a position and a colour");
        var (size, position, rotation) = place.Contains('>')
            ? ReadSpan(line, sizeText, place)
            : ReadBox(line, sizeText, place);
        // This also catches a span whose two ends are the same point, since its length is then 0.
        if (size is not { X: > 0, Y: > 0, Z: > 0 })
            throw line.Mistake("a size must be above 0");

        var color = ReadColor(line, colorName, colors);
        // A shared part gets its own copy of the colours, with this line's colour as "main", so
        // the caller's table stays unchanged.
        var part = shape.StartsWith('@')
            ? ReadSharedPart(line, shape[1..], new(colors) { ["main"] = color })
            : new()
            {
                Shape = line.Member<PrefabType>(shape, "shape"),
                Size = Vector3.One,
                Color = color,
                Origin = $"{line.File}({line.Number})",
            };

        // Gathered in the order of the options and handed out with the part; none is run here.
        copiers = [];
        string? pivot = null;
        foreach (var option in options)
        {
            switch (option.Split('=', ':'))
            {
                case ["turn", var angles]:
                    // Multiplied on the right, so a second turn is about the axes as the first one
                    // left them.
                    rotation *= Quaternion.FromEuler(line.Vector(angles));
                    break;
                case ["pivot", var point]:
                    pivot = point;
                    break;
                case ["mirror"]:
                    copiers.Add(each => [each, each.Mirrored()]);
                    break;
                case ["repeat", var count, var step]:
                    copiers.Add(Row(line.Count(count), line.Vector(step)));
                    break;
                case ["around", var count]:
                    copiers.Add(Ring(line.Count(count)));
                    break;
                // Any lone word other than mirror is looked up as a category, so the default case
                // only sees options that hold '=' or ':'.
                case [var category]:
                    part = part with { Category = line.Member<CategoryType>(category, "category") };
                    break;
                default:
                    throw line.Mistake($"there is no option '{option}'");
            }
        }

        part = part.ScaledAndPlaced(size, position, rotation);
        // The pivot waits until the part is placed, because a named side depends on its final
        // size, position and rotation, wherever the option stood in the line.
        return pivot is null ? part : part with { Pivot = ReadPivot(line, pivot, part) };
    }

    private static (Vector3 Size, Vector3 Position, Quaternion Rotation) ReadBox(
        SourceLine line,
        string size,
        string position
    ) => (line.Numbers(size) is [var side] ? new(side) : line.Vector(size), line.Vector(position), Quaternion.Identity);

    /// <summary>A shape that reaches from one point to another, its top at the second.</summary>
    private static (Vector3 Size, Vector3 Position, Quaternion Rotation) ReadSpan(
        SourceLine line,
        string thickness,
        string span
    )
    {
        if (span.Split('>') is not [var start, var end] || line.Numbers(thickness) is not { Length: <= 2 } across)
            throw line.Mistake("a span is a thickness (or width,depth) and from>to");
        var (from, to) = (line.Vector(start), line.Vector(end));
        // Thickness 0.2 from (0, 0, 0) to (0, 3, 0) gives size (0.2, 3, 0.2) round (0, 1.5, 0)
        // with no turn. A single number serves as both width and depth.
        return (
            new(across[0], Vector3.Distance(from, to), across[^1]),
            (from + to) / 2,
            Quaternion.FromTo(Vector3.Up, to - from)
        );
    }

    // Optimised from its first call, as the parts' own turning is (ModelPart).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 ReadPivot(SourceLine line, string text, ModelPart part)
    {
        Vector3? side = text switch
        {
            "top" => Vector3.Up,
            "bottom" => -Vector3.Up,
            "front" => Vector3.UnitZ,
            "back" => -Vector3.UnitZ,
            _ => null,
        };
        // For "top", an unturned part 2 high at (0, 1, 0) gets its pivot at (0, 2, 0). Text that
        // names no side is read as a point and used as it stands.
        return side is { } direction ? part.Position + part.Rotation * (direction * part.Size / 2) : line.Vector(text);
    }

    private ModelPart ReadSharedPart(SourceLine line, string name, Dictionary<string, Color> colors)
    {
        var file = $"{Folder}/shared/{name}.part";
        var lines = LinesOf(file) ?? throw line.Mistake($"there is no shared part '{name}'");
        // Thrown before the try, so the name stays listed for the outer reading that still has it
        // open.
        if (!openSharedParts.Add(name))
            throw line.Mistake($"the shared part '{name}' contains itself");
        try
        {
            return ReadTree(file, lines, WithColors(colors, lines));
        }
        finally
        {
            // Removed even after a mistake, since ModelLibrary goes on to the next file with the
            // same parser, and a finished part may be used again.
            openSharedParts.Remove(name);
        }
    }

    /// <summary>
    /// The count includes the part itself, as i starts at 0: 3 with step (2, 0, 0) puts copies at
    /// 0, 2 and 4 along X from its place.
    /// </summary>
    private static Copier Row(int count, Vector3 step) =>
        part => Enumerable.Range(0, count).Select(i => part.Placed(step * i, Quaternion.Identity));

    /// <summary>
    /// Shares a full circle about the vertical evenly: a count of 4 gives turns of 0, 90, 180 and
    /// 270 degrees, the first being the part where it stands.
    /// </summary>
    private static Copier Ring(int count) =>
        part =>
            Enumerable
                .Range(0, count)
                .Select(i => part.Placed(Vector3.Zero, Quaternion.FromEuler(0, 360f * i / count, 0)));
}
