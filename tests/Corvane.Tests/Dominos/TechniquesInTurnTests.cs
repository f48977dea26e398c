namespace Corvane.Tests.Dominos;

/// <summary>
/// Each way of laying dominos after each other, as a child tries them: a piece of one stood inside a piece of the one
/// before, as the dominos of a split on each branch of a split, a V from a big domino, or a platform grown from the
/// lowest step of stairs that had come down to the ground.
/// </summary>
public sealed class TechniquesInTurnTests : IDisposable
{
    private const float Close = 0.003f;

    private static readonly string[] Techniques =
    [
        "Line",
        "Curve",
        "Split",
        "V",
        "Big",
        "StairsUp",
        "StairsDown",
        "Platform",
        "Gate",
        "Tunnel",
    ];

    private readonly DominosTable table = new();

    public void Dispose() => table.Dispose();

    /// <summary>Every two techniques in turn, and a few longer runs, each given as the techniques' names.</summary>
    public static TheoryData<string> InTurn()
    {
        var runs = new TheoryData<string>();
        foreach (var first in Techniques)
        foreach (var second in Techniques)
            runs.Add($"{first} {second}");
        runs.Add("StairsUp StairsDown Platform");
        runs.Add("Split StairsUp Platform");
        runs.Add("Split StairsUp StairsDown Gate");
        return runs;
    }

    [Theory]
    [MemberData(nameof(InTurn))]
    public void EachPieceStandsClearOfTheOthersAndNoneInTheGround(string techniques)
    {
        foreach (var technique in techniques.Split(' '))
            Lay(technique);
        // The chain goes on from there as a line.
        Lay("Line");

        var pieces = table.Dominos;
        Assert.Empty(PieceBoxes.Overlapping(pieces));
        Assert.Empty(pieces.Where(piece => PieceBoxes.Bottom(piece) < -Close).Select(piece => piece.Id));
        Assert.Empty(table.Game.TakeErrors());
    }

    /// <summary>
    /// From the fifth of ten dominos in a line, the place ahead is the sixth's. The line turns aside to a free place; a
    /// technique that lays straight on has no such place there, and its pieces stood inside the dominos that follow.
    /// From the chain's end each is laid as ever.
    /// </summary>
    [Theory]
    [InlineData("Line", true)]
    [InlineData("Curve", true)]
    [InlineData("Split", false)]
    [InlineData("V", false)]
    [InlineData("Big", false)]
    [InlineData("StairsUp", false)]
    [InlineData("StairsDown", false)]
    [InlineData("Platform", false)]
    [InlineData("Gate", false)]
    [InlineData("Tunnel", false)]
    public void FromTheMiddleOfALineATechniqueLaysClearOfTheChainOrCannotBeLaid(string technique, bool fits)
    {
        table.Create(9);
        var slider = DominosTable.Panel.DominosProgressionSlider!;
        table.Game.Drag(slider, 4);
        table.Game.Step(2);
        var chain = table.Dominos.Count;

        Lay(technique);
        if (!fits)
        {
            // Nor does a program's create lay it, which no button stands in the way of.
            var history = CommandsManager.Instance.Commands.Count;
            Tsl_Cst_Create.CreateTool();
            table.Game.Step(3);
            Assert.Equal(history, CommandsManager.Instance.Commands.Count);
            Assert.DoesNotContain(GeneratedElementsManager.Instance.Elements.Values, each => each.IsFake);
        }

        Assert.Empty(PieceBoxes.Overlapping(table.Dominos));
        Assert.Equal(fits, table.Dominos.Count > chain);
        Assert.Equal(fits, InGameUIHandler.Instance.GetButton(FieldNames.CreateElementButton)!.Interactable);

        table.Game.Drag(slider, slider.Max);
        table.Game.Step(2);
        var before = table.Dominos.Count;
        Lay(technique);
        Assert.True(table.Dominos.Count > before, "nothing was laid from the chain's end");
        Assert.Empty(PieceBoxes.Overlapping(table.Dominos));
        Assert.Empty(table.Game.TakeErrors());
    }

    private void Lay(string technique)
    {
        DominosTable.Panel.SetAngle(0);
        switch (technique)
        {
            case "Line":
                Choose("DominosTechnicForwards");
                table.Create(2);
                break;
            case "Curve":
                Choose("DominosTechnicForwards");
                DominosTable.Panel.SetAngle(18);
                table.Create(3);
                break;
            case "Split" or "V" or "Big":
                Choose("DominosTechnicSplits");
                var split = technique switch
                {
                    "Split" => "DominosSplitTwo",
                    "V" => "DominosSplitTriangle",
                    _ => "DominosSplitLarge",
                };
                table.Choose(FieldNames.DominoCurrentSplitButton, split);
                table.Create();
                break;
            case "StairsUp" or "StairsDown":
                Choose("DominosTechnicStairs");
                // A choice of two switches at a click.
                if (DominosTable.Data.IsStairDown() != (technique == "StairsDown"))
                    table.Choose(FieldNames.DominoCurrentUpDownDirectionButton, "DominosStairs" + technique[6..]);
                table.Create(2);
                break;
            case "Platform":
                Choose("DominosTechnicPlatforms");
                table.Create(2);
                break;
            case "Gate" or "Tunnel":
                Choose("DominosTechnicCrossOvers");
                var crossing = technique == "Gate" ? "DominosCrossOver" : "DominosCrossThrough";
                table.Choose(FieldNames.DominoCurrentCrossOverButton, crossing);
                table.Create();
                break;
        }
    }

    private void Choose(string technique)
    {
        if (DominosTable.MainButtonOf(FieldNames.DominoCurrentTechnicButton).Label?.Key != technique)
            table.Choose(FieldNames.DominoCurrentTechnicButton, technique);
    }
}
