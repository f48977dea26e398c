/*
 * Times an editor operation in a large and a small creation and returns the large time divided by
 * the small one. Each figure passes its sizes and a measuring function to Growth, which runs it in
 * a fresh game for each size. A result near 1 means that the cost does not depend on size; with
 * 10,000 against 1,000 elements, 10 means that it grows in proportion.
 */
namespace Corvane.Bench;

/// <summary>How the editor's costs grow with the size of a creation. The real game runs, without drawing.</summary>
internal static class EditorFigures
{
    private const string Name = "Bench";

    public static double Idle() => Growth(10_000, 100, game => Measure.Milliseconds(() => game.Step(10)));

    public static double Load() =>
        Growth(
            10_000,
            1_000,
            game =>
            {
                // Saved once outside the timing, so that only opening is measured.
                game.SaveDirectly(Name);
                return Measure.SlowMilliseconds(() => game.OpenAtOnce(Name));
            }
        );

    public static double Save() =>
        Growth(10_000, 1_000, game => Measure.SlowMilliseconds(() => game.SaveDirectly(Name)));

    public static double Edit() =>
        Growth(
            10_000,
            1_000,
            game =>
            {
                var cube = game.Elements[0];
                return Measure.SlowMilliseconds(() => SelectCreateMoveAndUndo(game, cube));
            }
        );

    /// <summary>
    /// Runs several times on one game, so it must leave the creation as it found it: each edit is
    /// followed by its own undo.
    /// </summary>
    private static void SelectCreateMoveAndUndo(GameDriver game, GeneratedElement cube)
    {
        var (count, place) = (game.Elements.Count, cube.GO2Position());
        game.Select();
        game.ChooseTool(ToolModeType.MouseSelection);
        game.Click(cube);
        game.Run(1);
        game.DragHandle(FieldNames.MoveOnYButton, point => point + Vector3.Up * 0.5f);
        // Without this check, a drag that missed the handle would be timed as an edit.
        Expect(cube.GO2Position() != place, "The cube did not move.");
        game.Undo();
        game.CreateAt(game.ScreenPointOf(new Vector3(1, 0, 0)));
        game.Undo();
        // The place is compared with a tolerance of 0.01, while the element count must match
        // exactly.
        Expect(game.Elements.Count == count && cube.GO2Position().IsNear(place, 0.01f), "The edits were not undone.");
    }

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException(otherwise);
    }

    private static double Growth(int large, int small, Func<GameDriver, double> measure)
    {
        var (smallTime, largeTime) = (TimeWith(small), TimeWith(large));
        Console.Error.WriteLine(
            FormattableString.Invariant($"  {small} elements: {smallTime:0.###} ms, {large}: {largeTime:0.###} ms")
        );
        return largeTime / smallTime;

        double TimeWith(int elements)
        {
            // The game is disposed before the next size is built, so the two creations never run
            // side by side.
            using var game = GameDriver.InWorkshop();
            game.Build.Town(elements - 1);
            game.Run(2);
            return measure(game);
        }
    }
}
