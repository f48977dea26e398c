/*
 * Turns the command line into an immutable record of settings, or throws a StartupException whose
 * message tells the user what to correct. Parse takes the arguments from a queue one at a time,
 * and an option that needs a value takes the next entry as well through ValueOf. Sizes and game
 * names are checked while parsing, so a record that Parse returns holds a size within the limits
 * and a name from the given list. The developer commands in the help text are not known to Parse,
 * which rejects them like any other unknown option.
 */
using System.Globalization;

namespace Corvane.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions
{
    /// <summary>The help text, naming the games that <c>--game</c> takes as the command line spells them.</summary>
    public static string Usage(string[] gameNames) =>
        $"""
            Corvane, a 3D creation game for children.

              --data DIR            Keep creations, pictures and settings in this folder.
              --size WxH            Open the window at this size, for example 1280x720.
              --game NAME           Start in this game: {NamesOf(gameNames)}.
              --notification DATA   Start as if the notification with this data had been opened.
              --help                Show this text.

            For developers:
              --autoplay                    Let the colour game paint its levels by itself.
              --draw-models DIR [NAME...]   Draw these models from six sides, or contact sheets of all, and stop.
              --draw-shapes FILE            Draw a contact sheet of all shapes, and stop.
              --thumbnails DIR [NAME...]    Draw the shelf pictures of these models, or of every track, and stop.
            """;

    /// <summary>
    /// In pixels, and itself allowed: 320 passes and 319 is refused.
    /// </summary>
    public const int SmallestSide = 320;

    public string? DataFolder { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public string? Game { get; init; }
    public string? Notification { get; init; }
    public bool WantsHelp { get; init; }
    public bool AutoPlay { get; init; }

    /// <exception cref="StartupException">An option is unknown or has no sound value.</exception>
    public static LaunchOptions Parse(string[] args, string[] gameNames)
    {
        // Options that are not given keep their defaults of null or false.
        var options = new LaunchOptions();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out var option))
        {
            // Each option copies the record with one property replaced, so when an option is
            // repeated the last one counts.
            options = option switch
            {
                "--data" => options with { DataFolder = Path.GetFullPath(ValueOf(option, rest)) },
                "--size" => options with { Size = ParseSize(ValueOf(option, rest)) },
                "--game" => options with { Game = ParseGame(ValueOf(option, rest), gameNames) },
                "--notification" => options with { Notification = ValueOf(option, rest) },
                "--help" or "-h" => options with { WantsHelp = true },
                "--autoplay" => options with { AutoPlay = true },
                _ => throw new StartupException($"There is no option \"{option}\"; --help lists them."),
            };
        }
        return options;
    }

    /// <summary>
    /// Takes the value off the queue, so that Parse does not read it as an option. A value starting
    /// with two dashes is refused, which catches a forgotten one: "--data --autoplay" fails instead
    /// of naming a folder "--autoplay".
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value)
        && !string.IsNullOrWhiteSpace(value)
        && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"The option {option} needs a value; --help explains it.");

    /// <summary>
    /// The pattern demands exactly two parts, so "1280" and "1280x720x2" both fail.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && TryParseSide(first, out var width)
        && TryParseSide(second, out var height)
            ? (width, height)
            : throw new StartupException(
                $"The size \"{text}\" should be like 1280x720, with each side from {SmallestSide} to {Texture.MaxSide}."
            );

    /// <summary>
    /// Accepts bare digits, without sign, spaces or separators. A number too large for an int makes
    /// TryParse answer false, so it leads to the same message as a side out of range.
    /// </summary>
    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= SmallestSide and <= Texture.MaxSide;

    /// <summary>
    /// Answers the name as the list spells it, not as it was typed, so later code can compare it
    /// exactly.
    /// </summary>
    private static string ParseGame(string text, string[] gameNames) =>
        Array.Find(gameNames, name => name.Equals(text, StringComparison.OrdinalIgnoreCase))
        ?? throw new StartupException($"There is no game \"{text}\"; choose {NamesOf(gameNames)}.");

    /// <summary>
    /// Three names give "A, B or C", two give "A or B", one stands alone, and an empty list gives
    /// an empty string.
    /// </summary>
    private static string NamesOf(string[] gameNames) =>
        gameNames.Length < 2 ? string.Concat(gameNames) : $"{string.Join(", ", gameNames[..^1])} or {gameNames[^1]}";
}
