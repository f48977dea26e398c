using System.Globalization;
using System.Text.RegularExpressions;
using Corvane.Tests.Texts;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Corvane.Tests.GameScreens;

/// <summary>
/// The code finds buttons, fields and panels by name. A misspelt name fails only when a test happens to reach its path,
/// so every name written in the code where a field is meant is checked against the names that the screens make.
/// </summary>
public sealed partial class FieldNameTests
{
    private static readonly Lazy<List<Asked>> AskedNames = new(FindAskedNames);

    [Fact]
    public void EveryFieldNameThatTheCodeAsksForIsMadeByAScreen()
    {
        HashSet<string> made;
        using (var game = GameDriver.InWorkshop())
            made = [.. Scene.Roots.SelectMany(root => root.SelfAndDescendants()).Select(node => node.Name)];
        var asked = AskedNames.Value;
        Assert.True(asked.Count > 100, $"Only {asked.Count} names found: the search has lost its way.");

        var missing = asked
            .Where(name => !made.Contains(name.Name) && !MayBeMissing(name.Name))
            .Select(name => name.ToString())
            .Distinct()
            .ToList();
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void ANameThatHasAConstantIsWrittenAsTheConstant()
    {
        var constants = typeof(FieldNames)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToHashSet();

        var literals = AskedNames.Value.Where(name => name.IsLiteral && constants.Contains(name.Name));
        Assert.True(!literals.Any(), string.Join("\n", literals.Select(name => name.ToString())));
    }

    /// <summary>Names asked for that no screen makes, each for its reason.</summary>
    private static bool MayBeMissing(string name) =>
        // Stands for "no button": every lookup answers it with nothing.
        name == FieldNames.NoButton
        // Fields that the code looks for knowing that they may not be there.
        || OptionalFields.Contains(name)
        || (name == FieldNames.SetCurrentTerrainModeButtonR && !Constants.UseTerrainTools)
        // The files screen makes one of these for each file that it lists.
        || name == FieldNames.ModelButton
        || ToolsWithoutAButton.Contains(name)
        // Help finds the place of these presses without a field: a shape's picture, the open button's model.
        || name is FieldNames.CreateSpecificModelButton or FieldNames.OpenModel
        // A view's mask, as recorded lessons name the view that they press; this screen has no masks.
        || name == FieldNames.SetRotationCenterViewButtonMask;

    /// <summary>The lessons' table of levels names these tools too, although this screen has no button for them.</summary>
    private static readonly HashSet<string> ToolsWithoutAButton =
    [
        FieldNames.MoveRotationCenterOnZ,
        FieldNames.EmbarkViewButton,
        FieldNames.ResizeZFarButton,
        FieldNames.ResizeZNearButton,
        FieldNames.KickButton,
        FieldNames.PunchButton,
        FieldNames.RightJoystick,
    ];

    /// <summary>A name that the code passes where a field's name is meant, and where.</summary>
    private sealed record Asked(string Name, string Where, bool IsLiteral)
    {
        public override string ToString() => $"\"{Name}\" at {Where}";
    }

    /// <summary>Parameters that take the name of a field, a button or a panel.</summary>
    [GeneratedRegex("^(ui)?(field|fieldName|fieldNames|uiElementToDisplay|buttonName|mainFieldName|fieldsNames)$")]
    private static partial Regex NameParameter();

    private static List<Asked> FindAskedNames()
    {
        var sources = new SourceIndex();
        var asked = new List<Asked>();
        foreach (var tree in sources.Compilation.SyntaxTrees.Where(tree => tree.FilePath.Length > 0))
        {
            var model = sources.ModelOf(tree.GetRoot());
            foreach (var node in tree.GetRoot().DescendantNodes())
                switch (node)
                {
                    case ArgumentSyntax argument when TakesAName(model, argument):
                        asked.AddRange(NamesIn(model, argument.Expression));
                        break;
                    case InvocationExpressionSyntax call when IsButtonLookup(model, call):
                        asked.AddRange(ButtonNamesIn(model, call.ArgumentList.Arguments[0].Expression));
                        break;
                    case InvocationExpressionSyntax call when IsSceneFieldsLookup(model, call):
                        asked.AddRange(NamesIn(model, call.ArgumentList.Arguments[0].Expression));
                        break;
                    case SwitchExpressionSyntax choice when IsName(choice.GoverningExpression):
                        foreach (var arm in choice.Arms)
                            asked.AddRange(PatternNames(model, arm.Pattern));
                        break;
                    case IsPatternExpressionSyntax test when IsName(test.Expression):
                        asked.AddRange(PatternNames(model, test.Pattern));
                        break;
                    case BinaryExpressionSyntax { RawKind: (int)SyntaxKind.EqualsExpression } test
                        when IsName(test.Left):
                        asked.AddRange(NamesIn(model, test.Right));
                        break;
                }
        }
        return asked;
    }

    private static bool TakesAName(SemanticModel model, ArgumentSyntax argument)
    {
        if (argument.Parent?.Parent is not InvocationExpressionSyntax call)
            return false;
        if (MethodOf(model, call) is not { } method)
            return false;
        var parameter = argument.NameColon is { } named
            ? method.Parameters.FirstOrDefault(each => each.Name == named.Name.Identifier.Text)
            : method.Parameters.ElementAtOrDefault(call.ArgumentList.Arguments.IndexOf(argument));
        return parameter is not null && NameParameter().IsMatch(parameter.Name);
    }

    private static bool IsSceneFieldsLookup(SemanticModel model, InvocationExpressionSyntax call) =>
        call.ArgumentList.Arguments.Count == 1 && MethodOf(model, call) is { ContainingType.Name: nameof(SceneFields) };

    /// <summary>A call that turns a button's id into the field that shows it.</summary>
    private static bool IsButtonLookup(SemanticModel model, InvocationExpressionSyntax call) =>
        call.ArgumentList.Arguments.Count == 1
        && MethodOf(model, call) is { Parameters: [{ Type.Name: nameof(ButtonId) }] } method
        && method.ContainingType.Name is nameof(ButtonsManager) or nameof(ButtonHelpers) or nameof(ButtonFields);

    private static IEnumerable<Asked> ButtonNamesIn(SemanticModel model, ExpressionSyntax expression)
    {
        if (model.GetConstantValue(expression) is not { HasValue: true, Value: { } value })
            yield break;
        var id = (ButtonId)Convert.ToInt16(value, CultureInfo.InvariantCulture);
        var line = expression.GetLocation().GetLineSpan();
        // An id with no field finds nothing on any screen: the press or the look-up it is asked for is lost.
        var name = ButtonFields.Find(id) ?? $"(no field for {id})";
        yield return new Asked(name, $"{Path.GetFileName(line.Path)}:{line.StartLinePosition.Line + 1}", false);
    }

    // The sources are compiled without the libraries that the game uses, so a call may bind only as a candidate.
    private static IMethodSymbol? MethodOf(SemanticModel model, InvocationExpressionSyntax call) =>
        model.GetSymbolInfo(call) is var info && info.Symbol is IMethodSymbol method
            ? method
            : info.CandidateSymbols.OfType<IMethodSymbol>().FirstOrDefault();

    private static bool IsName(ExpressionSyntax expression) =>
        expression is IdentifierNameSyntax identifier && NameParameter().IsMatch(identifier.Identifier.Text);

    private static IEnumerable<Asked> PatternNames(SemanticModel model, PatternSyntax pattern) =>
        pattern switch
        {
            ConstantPatternSyntax constant => NamesIn(model, constant.Expression),
            BinaryPatternSyntax either => PatternNames(model, either.Left).Concat(PatternNames(model, either.Right)),
            _ => [],
        };

    /// <summary>The text constants in an expression: one name, or a list of them.</summary>
    private static IEnumerable<Asked> NamesIn(SemanticModel model, ExpressionSyntax expression)
    {
        var elements = expression switch
        {
            CollectionExpressionSyntax list => list
                .Elements.OfType<ExpressionElementSyntax>()
                .Select(e => e.Expression),
            ArrayCreationExpressionSyntax { Initializer: { } list } => list.Expressions,
            ImplicitArrayCreationExpressionSyntax array => array.Initializer.Expressions,
            _ => [expression],
        };
        foreach (var element in elements)
            if (model.GetConstantValue(element) is { HasValue: true, Value: string name })
            {
                var line = element.GetLocation().GetLineSpan();
                var where = $"{Path.GetFileName(line.Path)}:{line.StartLinePosition.Line + 1}";
                yield return new Asked(name, where, element is LiteralExpressionSyntax);
            }
    }
}
