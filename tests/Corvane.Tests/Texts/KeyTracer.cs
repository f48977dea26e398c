using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Corvane.Tests.Texts;

/// <summary>
/// Finds the keys that the code can ask for, by following values backwards from where texts are looked up: through
/// parameters, return values, fields, tables and branches, to the constants that they start as.
/// </summary>
internal sealed class KeyTracer(SourceIndex sources)
{
    private const int WholeValue = -1;
    private const int MostJoined = 5000;

    private readonly Dictionary<(SyntaxNode, int), string[]> traced = [];

    public IEnumerable<string> KeysOfTheGame() =>
        new[]
        {
            Parameter("LocalizationManager", "GetLocalizedValue", "key"),
            Parameter("UiOption", "Keyed", "key"),
            Parameter("UiOption", "Valued", "shownKey"),
            Parameter("Editors", "Dropdown", "keys"),
            Member("UiText", "Key"),
        }
            .SelectMany(entry => ValuesOf(entry, WholeValue))
            // Shared helpers also carry blanks and lists of names, which are never keys.
            .Where(key => key != "" && !key.Contains(','))
            .Distinct();

    private ISymbol Member(string type, string name) =>
        sources.Compilation.GetSymbolsWithName(name).Single(member => member.ContainingType?.Name == type);

    private IParameterSymbol Parameter(string type, string method, string name) =>
        ((IMethodSymbol)Member(type, method)).Parameters.Single(parameter => parameter.Name == name);

    /// <summary>The constants that can reach a node. A list counts as its items; <paramref name="slot"/> picks from tuples.</summary>
    private string[] Trace(SyntaxNode? node, int slot)
    {
        if (node is null)
            return [];
        if (traced.TryGetValue((node, slot), out var known))
            return known;

        // Entered first, so that a value that depends on itself ends the search.
        traced[(node, slot)] = [];
        return traced[(node, slot)] = [.. Follow(node, slot).Distinct()];
    }

    private IEnumerable<string> Trace(IEnumerable<SyntaxNode?> nodes, int slot) =>
        nodes.SelectMany(node => Trace(node, slot));

    private IEnumerable<string> Follow(SyntaxNode node, int slot) =>
        node switch
        {
            ExpressionSyntax when sources.ModelOf(node).GetConstantValue(node).Value is string text => [text],
            ConditionalExpressionSyntax choice => Trace([choice.WhenTrue, choice.WhenFalse], slot),
            SwitchExpressionSyntax choice => Trace(choice.Arms.Select(arm => arm.Expression), slot),
            BinaryExpressionSyntax { OperatorToken.Text: "??" } either => Trace([either.Left, either.Right], slot),
            BinaryExpressionSyntax { OperatorToken.Text: "+" } sum => Joined([sum.Left, sum.Right]),
            InterpolatedStringExpressionSyntax text => Joined(text.Contents),
            InterpolatedStringTextSyntax text => [text.TextToken.ValueText],
            TupleExpressionSyntax tuple => Trace(tuple.Arguments.ElementAtOrDefault(slot)?.Expression, WholeValue),
            ElementAccessExpressionSyntax item => Trace(item.Expression, slot),
            InvocationExpressionSyntax call => ResultsOf(call, slot),
            MemberAccessExpressionSyntax access when TupleSlot(access) is >= 0 and var item => Trace(
                access.Expression,
                item
            ),
            MemberAccessExpressionSyntax or SimpleNameSyntax => ValuesOf(sources.SymbolOf(node), slot),
            InterpolationSyntax
            or ParenthesizedExpressionSyntax
            or CollectionExpressionSyntax
            or CollectionElementSyntax
            or InitializerExpressionSyntax
            or ImplicitArrayCreationExpressionSyntax
            or PostfixUnaryExpressionSyntax => Trace(node.ChildNodes(), slot),
            CastExpressionSyntax cast => Trace(cast.Expression, slot),
            _ => [],
        };

    private int TupleSlot(MemberAccessExpressionSyntax access) =>
        sources.ModelOf(access).GetTypeInfo(access.Expression).Type is INamedTypeSymbol { IsTupleType: true } tuple
            ? tuple.TupleElements.ToList().FindIndex(item => item.Name == access.Name.Identifier.Text)
            : WholeValue;

    /// <summary>
    /// The keys that a concatenation can make. A key is a prefix and a name, so a join whose parts could make more
    /// than <see cref="MostJoined"/> strings is a sentence built from texts, and no key: following every pairing of
    /// such parts would cost memory with the square of the keys.
    /// </summary>
    private IEnumerable<string> Joined(IEnumerable<SyntaxNode> parts)
    {
        string[] joined = [""];
        foreach (var part in parts)
        {
            var ends = Trace(part, WholeValue);
            if ((long)joined.Length * ends.Length > MostJoined)
                return [];
            joined = [.. joined.SelectMany(start => ends.Select(end => start + end))];
        }
        return joined;
    }

    private IEnumerable<string> ResultsOf(InvocationExpressionSyntax call, int slot)
    {
        if (sources.SymbolOf(call) is not IMethodSymbol method)
            return [];
        // What a lookup gives back is a text in the player's language, not a key.
        if (method.Name == "GetLocalizedValue" && method.ContainingType.Name == "LocalizationManager")
            return [];
        if (!method.DeclaringSyntaxReferences.IsEmpty)
            return sources
                .WithOverrides(method)
                .SelectMany(each => Trace(Declarations(each).SelectMany(GivenValues), slot));

        if (
            method.Name == nameof(Enumerable.Index)
            && slot == 1
            && call.Expression is MemberAccessExpressionSyntax list
        )
            return Trace(list.Expression, WholeValue);

        // Of the enumerations whose names are keys, only this one is not translated whole.
        return
            call.Expression is MemberAccessExpressionSyntax { Expression: var value }
            && method.Name == nameof(ToString)
            && sources.ModelOf(call).GetTypeInfo(value).Type?.Name == "ActionType"
            ? Trace(value, slot)
            : [];
    }

    private IEnumerable<string> ValuesOf(ISymbol? symbol, int slot) =>
        symbol switch
        {
            null or { DeclaringSyntaxReferences.IsEmpty: true } => [],
            IFieldSymbol { ContainingType.TypeKind: TypeKind.Enum } => [symbol.Name],
            IParameterSymbol parameter => Trace(Arguments(parameter), slot),
            _ => Declarations(symbol)
                .SelectMany(declaration => DeclaredValues(declaration, slot))
                .Concat(Trace(AssignedValues(symbol), slot)),
        };

    private IEnumerable<string> DeclaredValues(SyntaxNode declaration, int slot) =>
        declaration switch
        {
            // A record's property is its constructor's parameter.
            ParameterSyntax => ValuesOf(sources.ModelOf(declaration).GetDeclaredSymbol(declaration), slot),
            SingleVariableDesignationSyntax { Parent: ParenthesizedVariableDesignationSyntax tuple } variable => Trace(
                MatchedValue(variable),
                tuple.Variables.IndexOf(variable)
            ),
            SingleVariableDesignationSyntax or ForEachStatementSyntax => Trace(MatchedValue(declaration), slot),
            _ => Trace(GivenValues(declaration), slot),
        };

    /// <summary>What a loop, a pattern or a deconstruction takes its variable from.</summary>
    private static SyntaxNode? MatchedValue(SyntaxNode? variable) =>
        variable switch
        {
            CommonForEachStatementSyntax loop => loop.Expression,
            IsPatternExpressionSyntax test => test.Expression,
            SwitchExpressionSyntax choice => choice.GoverningExpression,
            AssignmentExpressionSyntax assignment => assignment.Right,
            null or StatementSyntax => null,
            _ => MatchedValue(variable.Parent),
        };

    private static IEnumerable<SyntaxNode> Declarations(ISymbol symbol) =>
        symbol.DeclaringSyntaxReferences.Select(reference => reference.GetSyntax());

    /// <summary>A declaration's initial value, or what it returns.</summary>
    private static IEnumerable<SyntaxNode?> GivenValues(SyntaxNode declaration) =>
        declaration
            .DescendantNodes(node =>
                node == declaration
                || node
                    is not (
                        ExpressionSyntax
                        or ParameterListSyntax
                        or LocalDeclarationStatementSyntax
                        or LocalFunctionStatementSyntax
                    )
            )
            .Select(node =>
                node switch
                {
                    EqualsValueClauseSyntax initial => initial.Value,
                    ArrowExpressionClauseSyntax body => body.Expression,
                    ReturnStatementSyntax result => result.Expression,
                    _ => null,
                }
            );

    private IEnumerable<SyntaxNode> AssignedValues(ISymbol symbol) =>
        from use in sources.Uses(symbol)
        let assignment = use.FirstAncestorOrSelf<AssignmentExpressionSyntax>()
        where assignment?.Left.Span.End == use.Span.End
        select assignment.Right;

    /// <summary>Whether a lookup stands where a test that its key exists has just passed: such a key may be missing.</summary>
    private static bool IsAskedOnlyIfItExists(SyntaxNode call) =>
        call.Ancestors()
            .Any(ancestor =>
                ancestor switch
                {
                    ConditionalExpressionSyntax choice => choice.WhenTrue.Span.Contains(call.Span)
                        && TestsThatAKeyExists(choice.Condition),
                    IfStatementSyntax test => test.Statement.Span.Contains(call.Span)
                        && TestsThatAKeyExists(test.Condition),
                    _ => false,
                }
            );

    private static bool TestsThatAKeyExists(ExpressionSyntax condition) =>
        condition
            .DescendantNodesAndSelf()
            .OfType<InvocationExpressionSyntax>()
            .Any(test => test.Expression is MemberAccessExpressionSyntax { Name.Identifier.Text: "ExistsKey" });

    private IEnumerable<SyntaxNode> Arguments(IParameterSymbol parameter) =>
        from use in sources.Uses(parameter.ContainingSymbol)
        let call = use is SimpleNameSyntax ? use.FirstAncestorOrSelf<InvocationExpressionSyntax>() : use
        where call is not null && !IsAskedOnlyIfItExists(call)
        from argument in sources.ModelOf(call).GetOperation(call)?.ChildOperations.OfType<IArgumentOperation>() ?? []
        where SymbolEqualityComparer.Default.Equals(argument.Parameter?.OriginalDefinition, parameter)
        from value in argument.ArgumentKind switch
        {
            ArgumentKind.Explicit => [argument.Value.Syntax],
            ArgumentKind.DefaultValue => Declarations(parameter).SelectMany(GivenValues).OfType<SyntaxNode>(),
            _ => argument.Value.Descendants().Where(item => !item.IsImplicit).Select(item => item.Syntax),
        }
        select value;
}
